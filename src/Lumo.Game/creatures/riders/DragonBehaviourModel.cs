/*
 * Splits two general placement keys into a flying and a standing variant, depending on whether the
 * dragon's SnapedFlyDecisionType is on. Callers keep asking for "PostDrag" or "IdleGround" and
 * need not know about the rider.
 */
using Lumo.Characters;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A dragon is carried like a person; let go with a rider it hovers, and without one it comes down and stands.</summary>
public class DragonBehaviourModel : CharacterBehaviourModel
{
    public DragonBehaviourModel()
    {
        Add<DragonGravityPlacementModel>("PostDragIdle");
        Add<DragonPostDragPlacementModel>("PostDragFly");
        Add<DragonGroundIdleStandingPlacementModel>("IdleGroundIdle");
        Add<DragonIdleStandingPlacementModel>("IdleGroundFly");
    }

    public override PlacementModelBase? CreatePlacementModel(
        string key,
        string session = "",
        PlacementModelBaseParams? parameters = null
    )
    {
        var flying = false;
        foreach (var decisions in GetAll<BehaviourDecisionBase>())
        {
            // With no such decision the dragon counts as not flying; with several, the last one
            // found decides.
            if (decisions.Get<SnapedFlyDecisionType>() is { } rider)
                flying = rider.IsOn();
        }
        // With a rider "PostDrag" becomes "PostDragFly"; the results must match the names
        // registered in the constructor. Other keys pass unchanged.
        key = key switch
        {
            "PostDrag" => flying ? "PostDragFly" : "PostDragIdle",
            "IdleGround" => flying ? "IdleGroundFly" : "IdleGroundIdle",
            _ => key,
        };
        return base.CreatePlacementModel(key, session, parameters);
    }
}
