/*
 * Adds a plume to the skateboard's flight, choosing between a small and a large set of emitters.
 * Both SetFlyMode and SetGiant lead to the same choice, so at most one set is switched on, and
 * none while the pack rests.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A jet pack: it flies as the skateboard does, with a plume under it that is bigger for a giant.</summary>
public class JetPackBehaviourModel : ScateboardBehaviourModel
{
    [Authored]
    protected Node? m_STransformParticles;

    [Authored]
    protected Node? m_XLTransformParticles;

    protected bool m_Giant;

    public override void Init()
    {
        base.Init();
        Emit(m_STransformParticles, false);
        Emit(m_XLTransformParticles, false);
    }

    public override void SetFlyMode(bool f)
    {
        base.SetFlyMode(f);
        Emit(m_STransformParticles, f && !m_Giant);
        Emit(m_XLTransformParticles, f && m_Giant);
    }

    public void SetGiant(bool g)
    {
        m_Giant = g;
        // Applying the current mode again swaps the plumes at once, even in mid-flight; at rest
        // both stay off.
        SetFlyMode(m_Fly);
    }

    public bool IsGiant() => m_Giant;

    private static void Emit(Node? root, bool on)
    {
        if (!root.Exists())
            return;
        // Inactive emitters are included, so a hidden one is already set correctly when it is
        // shown.
        foreach (var particles in root.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            Misc.EnableEmission(particles, on);
    }
}
