using Lumo.Characters;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A dragon let go in the air takes wing, and one let go on the ground stays there, unless it carries a rider.</summary>
public class ColorDragonPostDragPlacementModel2 : StandardDynamicPlacementModel
{
    /// <summary>Let go nearer the ground than this, the dragon is standing on it.</summary>
    private const float TakeOffHeight = 0.1f;

    public override void Construct()
    {
        var mask = OwnObject.GetMask();
        var landing = GravityManager.Instance.GetGravityFallPosition(this, mask);
        var feet = GravityManager.Instance.GetStartPosition(this, false, ObjectBottomType.Ground, mask).XY();
        var fly = landing.Collider is null || Vector2.Distance(feet, landing.ColliderPosition) > TakeOffHeight;
        var stone = m_Parent.Get<ColorDragonDecition>()?.IsOn<ColorDragonStonedDecisionType>() == true;
        var key = "PostDragIdle";
        // On the ground, only a rider makes it fly.
        if (!fly)
            fly = m_Parent.GetAll<BehaviourDecisionBase>().LastOrDefault()?.IsOn<SnapedFlyDecisionType>() == true;
        if (fly && !stone)
            key = "PostDragFly";
        m_Parent.CreatePlacementModel(key);

        // Some ground turns a dragon that comes down on it to face the way the place wants.
        if (!fly && landing.Collider.OrNull()?.Get<PandoraBallSkipTillCollision>() is { } marker)
            Run<FlipObjectDragger>(dragger => dragger.SetFlip(!marker.Right));
    }
}
