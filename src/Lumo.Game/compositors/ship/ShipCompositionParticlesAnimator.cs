using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>A ship's puffs and sparkles, which stop while the ship is held; those marked to skip go on regardless.</summary>
public class ShipCompositionParticlesAnimator : ShipCompositorAnimatorBase
{
    public override void SetStatic(bool s)
    {
        foreach (var emitter in Node.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            if (emitter.Get<ConstructableShipParticlesSkip>() is null)
                Misc.EnableEmission(emitter, !s);
        }
    }
}
