using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Drawing;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>What any character is made from: its place in the tray, its mouths, its voice and its head.</summary>
public class DataCharacterBase : DataObject
{
    [Authored]
    public float m_WidthInGUI = 1.5f;

    [Authored]
    public float m_ScaleInGUI = 0.75f;

    [Authored]
    public Vector3 m_PositionInGUICorrection;

    [Authored]
    public Sprite[] m_MouthSprites = [];

    [Authored]
    public Sprite[]? m_MouthSVG;

    /// <summary>Indexed by <see cref="ExpressionType"/>.</summary>
    [Authored]
    public SoundList[] m_EmotionSound = [];

    /// <summary>Indexed alike, and used where the first has no sound.</summary>
    [Authored]
    public SoundNameList[] m_EmotionSoundNames = [];

    [Authored]
    public Node? m_HeadObject;

    /// <summary>The takes of each expression by its name; setting it fills the indexed list.</summary>
    [Authored]
    public Dictionary<ExpressionType, List<SoundClip?>> Voice
    {
        get;
        set
        {
            field = value;
            m_EmotionSound = Array.ConvertAll(
                Enum.GetValues<ExpressionType>(),
                type => new SoundList { m_Sounds = value.GetValueOrDefault(type, []) }
            );
        }
    } = [];
}
