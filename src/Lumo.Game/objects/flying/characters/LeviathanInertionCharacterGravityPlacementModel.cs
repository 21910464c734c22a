using Lumo.Characters;

namespace Lumo.Objects;

/// <summary>A winged character glides, in the pose it hovers in.</summary>
public class LeviathanInertionCharacterGravityPlacementModel : LeviathanInertionGravityPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        RefreshActionAnimation();
    }

    public override void RefreshActionAnimation() => this.ShowPose(static central => central.GetAnimationForIdle());
}
