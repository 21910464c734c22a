using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Care;

/// <summary>Which gold and which stone material stands in for each kind of material a character is drawn with.</summary>
public sealed class CharacterMaterializationManager : AdvancedMonoBehaviour_Old
{
    public static CharacterMaterializationManager? Instance;

    /// <summary>A material of each kind that can be turned, told apart by its shader.</summary>
    [Authored]
    private Material[] m_Target = [];

    /// <summary>At the same place as its target: the gold material for that shader.</summary>
    [Authored]
    private Material[] m_SourceGold = [];

    /// <summary>At the same place as its target: the stone material for that shader.</summary>
    [Authored]
    private Material[] m_SourceStone = [];

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>The material that turns one with this material's shader into the given kind; none for a shader not listed.</summary>
    public Material? GetSource(Material material, CharacterMaterializationType type)
    {
        var index = Array.FindIndex(m_Target, target => target.Shader == material.Shader);
        if (index < 0)
            return null;
        var sources = type == CharacterMaterializationType.Stone ? m_SourceStone : m_SourceGold;
        return index < sources.Length ? sources[index] : null;
    }
}
