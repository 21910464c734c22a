/*
 * Records the hover in the airborne decision, which the character's MustFly reads later, and takes
 * its pose from the idle animation.
 */
using Lumo.Characters;

namespace Lumo.Objects;

/// <summary>A winged character hovers.</summary>
public class LeviathanInertionCharacterIdlePlacementModel : LeviathanInertionIdlePlacementModel
{
    public override void Construct()
    {
        base.Construct();
        this.SetAirborne(true);
        RefreshActionAnimation();
    }

    public override void RefreshActionAnimation() => this.ShowPose(static central => central.GetAnimationForIdle());
}
