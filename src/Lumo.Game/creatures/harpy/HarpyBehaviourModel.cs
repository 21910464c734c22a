/*
 * Registers harpy placement models under split keys, then turns the general keys "PostDrag" and
 * "IdleGround" into a flying or a grounded one from the decision flags at the moment of the
 * request, so the saddle sets its flag before asking.
 */
using Lumo.Characters;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A harpy is carried and stands like a person; with a rider she hovers, and turned to stone she falls.</summary>
public class HarpyBehaviourModel : CharacterBehaviourModel
{
    public HarpyBehaviourModel()
    {
        Add<HarpyCharacterDraggingPlacementModel>("InputDown");
        // These four keys must match the strings built in CreatePlacementModel.
        Add<HarpyGravityPlacementModel>("PostDragIdle");
        Add<HarpyPostDragPlacementModel>("PostDragFly");
        Add<HarpyGroundIdleStandingPlacementModel>("IdleGroundIdle");
        Add<HarpyIdleStandingPlacementModel>("IdleGroundFly");
    }

    public override PlacementModelBase? CreatePlacementModel(
        string key,
        string session = "",
        PlacementModelBaseParams? parameters = null
    )
    {
        var stoned = Require<HarpyBehaviuorDecision>().IsOn<StonedDecisionType>();
        var flying = false;
        foreach (var decisions in GetAll<BehaviourDecisionBase>())
        {
            if (decisions.Get<SnapedFlyDecisionType>() is { } rider)
                flying = rider.IsOn();
        }
        // Stone outranks a rider: ridden but stoned, "PostDrag" becomes "PostDragIdle", the
        // gravity model.
        var up = flying && !stoned;
        // Other keys, such as "InputDown", pass through unchanged.
        key = key switch
        {
            "PostDrag" => up ? "PostDragFly" : "PostDragIdle",
            "IdleGround" => up ? "IdleGroundFly" : "IdleGroundIdle",
            _ => key,
        };
        return base.CreatePlacementModel(key, session, parameters);
    }
}
