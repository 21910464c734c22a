using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>
/// The jelly monster's sparkle, on while anyone wants it: each asks and lets go by its own key, so asking twice
/// counts once.
/// </summary>
public class JellyMonsterParticles : InteractableObject
{
    [Authored]
    protected ParticleEmitter? m_Particles;

    protected readonly HashSet<int> m_Enabled = [];

    public bool IsEmitting => m_Enabled.Count > 0;

    public override void Init() => m_Particles ??= Get<ParticleEmitter>();

    public void Active(int h, bool a, float emition)
    {
        if (a)
            m_Enabled.Add(h);
        else
            m_Enabled.Remove(h);
        if (!m_Particles.Exists())
            return;
        Misc.EnableEmission(m_Particles, m_Enabled.Count > 0);
        if (a)
            Misc.EmitionRateOverTime(m_Particles, emition);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Enabled.Clear();
        Active(0, false, 0.5f);
    }
}
