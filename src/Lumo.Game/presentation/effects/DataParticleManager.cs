using Lumo.Engine;
using Lumo.Engine.Content;

namespace Lumo.Presentation;

/// <summary>The template of one effect, given directly or by its name under "Particles/".</summary>
public sealed class EffectData
{
    public ParticleType m_EffectType;
    public Node? m_Prefab;
    public string m_PrefabString = "";
}

/// <summary>Says which template belongs to which effect.</summary>
public sealed class DataParticleManager : Asset
{
    [Authored]
    private List<EffectData> m_Particles = [];

    public Node? GetEffect(ParticleType type) =>
        m_Particles.Find(entry => entry.m_EffectType == type) is { } effect
            ? effect.m_Prefab.OrNull() ?? Assets.TryLoad<Node>("Particles/" + effect.m_PrefabString)
            : null;
}
