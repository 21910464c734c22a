using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Ends an effect's emission after one countdown and removes it after another. Only positive ones run.</summary>
public sealed class ParticlesLifetime : AdvancedMonoBehaviour_Old
{
    [Authored]
    private float m_Emition;

    [Authored]
    private float m_Destruction;

    public void Set(float emition, float destruction) => (m_Emition, m_Destruction) = (emition, destruction);

    public override void OnStep()
    {
        if (RunsOut(ref m_Emition))
            RunChilds<ParticleEmitter>(emitter => Misc.EnableEmission(emitter, false));
        if (RunsOut(ref m_Destruction))
            Node.Destroy();
    }

    private static bool RunsOut(ref float countdown) => countdown > 0 && (countdown -= Time.Delta) <= 0;
}
