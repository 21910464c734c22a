using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Care;

/// <summary>The logo of each animal that a potion can make, as the magic glass shows it.</summary>
public class MagicAnimalLocalManager : AdvancedMonoBehaviour_Old
{
    public static MagicAnimalLocalManager? Instance;

    [Authored]
    private Sprite[] m_Logos = [];

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>None for no animal; an index past the end counts round again.</summary>
    public Sprite? GetLogo(int index) => index < 0 || m_Logos.Length == 0 ? null : m_Logos[index % m_Logos.Length];
}
