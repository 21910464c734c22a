using Lumo.Characters;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>An egg rests where it lies and pulls faces by itself now and then.</summary>
public class SupperEggIdleGroundPlacementModel : StandardIdlePlacementModel
{
    private const float SettleTime = 0.3f;

    public override void Construct()
    {
        TweenAdaptive
            .Begin(GetTransform())
            .LocalRotation(Vector3.Zero, SettleTime)
            .LocalScale(Vector3.One, SettleTime)
            .Go();
        Run<AnimalsAutoEmotions>(static auto => auto.StartAuto());
        base.Construct();
    }

    public override void Destruct()
    {
        Run<AnimalsAutoEmotions>(static auto => auto.StopAuto());
        base.Destruct();
    }
}
