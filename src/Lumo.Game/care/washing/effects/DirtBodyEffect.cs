/*
 * Drives a body's particle emitters of one class from the spots that show one kind of mark.
 * SetParticles switches the emitters; while they are on, ParticlesUpdate gathers the positions of
 * matching spots into m_Sources, and Aim moves each emitter to one of them and sets its rate. A
 * subclass can change how the emitter is moved.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Care;

/// <summary>A kind of mark that gives off particles, from the body's emitters of class <typeparamref name="T"/>.</summary>
public class DirtBodyEffect<T>(PutosSpriteType concreteType) : BodyEffect
    where T : ParticlesController
{
    private const float Scatter = 0.3f;
    private const float InFront = -0.2f;
    private const float RatePerSpot = 2;

    private readonly PutosSpriteType m_ConcreteType = concreteType;
    private readonly List<Vector3> m_Sources = [];

    public override void SetParticles(bool on, BubblesEffect host)
    {
        base.SetParticles(on, host);
        host.RunChildsObjectScope<T>(controller => controller.Enable(on, silent: false));
    }

    public override void ParticlesUpdate(BubblesEffect host, Putos[] sprites)
    {
        if (!m_ParticlesOn)
            return;
        m_Sources.Clear();
        foreach (var spot in sprites)
        {
            if (spot.GetSpriteType() == m_ConcreteType)
                m_Sources.Add(spot.Node.Position);
        }
        host.RunChildsObjectScope<T>(Aim);
    }

    /// <summary>
    /// ShapePosition is relative to the emitter's node, so the world point is converted first.
    /// </summary>
    protected virtual void MoveEmitter(ParticleEmitter emitter, Vector3 point) =>
        emitter.ShapePosition = emitter.Node.ToLocal(point);

    private void Aim(T controller)
    {
        var emitter = controller.Node.Require<ParticleEmitter>();
        if (m_Sources.Count > 0)
        {
            var source = m_Sources[Misc.RandomL(m_Sources.Count)];
            MoveEmitter(emitter, source + (Scattering() * Scatter).WithZ(InFront));
        }
        // Three spots give a rate of 6; with none the rate is 0 and the emitter stays where it
        // was.
        Misc.EmitionRateOverTime(emitter, RatePerSpot * m_Sources.Count);
    }

    /// <summary>
    /// Normalizing leaves only a direction: (600, 800) becomes (0.6, 0.8), which Aim scales by 0.3
    /// to an offset of (0.18, 0.24).
    /// </summary>
    private static Vector2 Scattering() =>
        (new Vector2(Rng.Range(-1000, 1000), Rng.Range(-1000, 1000)) / 1000).Normalized();
}

/// <summary>As its base, for an emitter whose whole node has to move.</summary>
public sealed class PutosBodyEffect<T>(PutosSpriteType concreteType) : DirtBodyEffect<T>(concreteType)
    where T : ParticlesController
{
    protected override void MoveEmitter(ParticleEmitter emitter, Vector3 point) => emitter.Node.Position = point;
}
