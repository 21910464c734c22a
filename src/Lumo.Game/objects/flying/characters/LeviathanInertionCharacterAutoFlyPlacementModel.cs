/*
 * Sets the airborne decision, which MustFly reads, only when there is a Caller, and then refreshes
 * the animation.
 */
namespace Lumo.Objects;

/// <summary>A winged character answers a call.</summary>
public class LeviathanInertionCharacterAutoFlyPlacementModel : LeviathanInertionAutoFlyPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        if (Caller is not null)
            this.SetAirborne(true);
        RefreshActionAnimation();
    }
}
