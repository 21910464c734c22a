using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>A winged character that is let go takes wing, unless its feet are on the ground.</summary>
public class LeviathanInertionPostDragCalcFlyPlacementModel : LeviathanInertionPostDragPlacementModel
{
    private const float TakeOffHeight = 0.1f;

    public override void Construct()
    {
        var mask = OwnObject.GetMask();
        var landing = GravityManager.Instance.GetGravityFallPosition(this, mask);
        var feet = GravityManager.Instance.GetStartPosition(this, false, ObjectBottomType.Ground, mask).XY();
        this.SetAirborne(
            landing.Collider is null
                || Vector2.Distance(feet, landing.ColliderPosition) > TakeOffHeight
                || m_Parent.Decides<SnapedFlyDecisionType>()
        );
        base.Construct();
    }
}
