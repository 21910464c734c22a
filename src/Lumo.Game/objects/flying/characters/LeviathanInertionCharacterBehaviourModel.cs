using Lumo.Characters;

namespace Lumo.Objects;

/// <summary>A winged character: let go in the air it glides and hovers, and on the ground it stands like any other.</summary>
public class LeviathanInertionCharacterBehaviourModel : LeviathanInertionBehaviourModel
{
    public LeviathanInertionCharacterBehaviourModel()
    {
        Add<LeviathanInertionDragCharacterDragPlacementModel>("InputDown");
        Add<LeviathanInertionPostDragCalcFlyPlacementModel>("PostDrag");
        Add<LeviathanInertionCharacterGravityPlacementModel>("Gravity");
        Add<LeviathanInertionCharacterIdlePlacementModel>("Idle");
        Add<LeviathanInertionCharacterAutoFlyPlacementModel>("AutoFly");
        Add<CharacterIdleStandingPlacementModel>("IdleGroundIdle");
        Add<CharacterIdleStandingPlacementModel>("IdleGroundFly");
        Add<CharacterSnapPlacementModel>("Snap");
        Add<CharacterIdleAfterMountOrSnapPlacementModel>("IdleAfterMountOrSnap");
        Add<CharacterIdleAfterMountOrSnapPlacementModel>("IdleAfterMount");
        Add<CharacterIdleAfterMountOrSnapPlacementModel>("IdleAfterSnap");
        Add<LeviathanInertionStandPlacementModel>("IdleGround");
        Add<CharacterIdleStandingPlacementModel>("IdlePool");
        Add<CharacterIdleOceanPlacementModel>("IdleOcean");
        Add<CharacterIdleCloudsPlacementModel>("IdleClouds");
    }

    public override bool MustFly() => this.Decides<SnapedFlyDecisionType>() || this.Decides<AirFlyDecisionType>();

    // A character's own animation does its bobbing and leaning.
    public override void UpdateModelPosition() { }

    public override void UpdateRotatorRotation() { }

    public override void UpdateRotatorAngle() { }
}

internal static class FlightDecisions
{
    /// <summary>Of several decision tables on one object, the last counts.</summary>
    public static bool Decides<T>(this BehaviourModelBase flyer)
        where T : BoolDecisionType => flyer.GetAll<BehaviourDecisionBase>().LastOrDefault()?.IsOn<T>() ?? false;

    public static void SetAirborne(this PlacementModelBase model, bool airborne) =>
        model.Run<BehaviourDecisionBase>(decisions => decisions.Get<AirFlyDecisionType>()?.SetOn(airborne));
}
