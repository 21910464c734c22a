using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A spider on a thread: it bobs below its anchor, stretches after a finger and springs back when let go.</summary>
/// <remarks>The anchor is the spider's parent; its models work in local coordinates, so local zero is the anchor.</remarks>
public class SpiderDynamicBehaviourModel : StandardStaticBehaviourModel
{
    /// <summary>How far below where its bob starts the resting spider hangs (negative is lower).</summary>
    [Authored]
    protected float m_DownDistance;

    /// <summary>How high the bob is.</summary>
    [Authored]
    protected float m_Interval = 1;

    public SpiderDynamicBehaviourModel()
    {
        Add<SpiderDragPlacementModel>("InputDown");
        Add<SpiderReturnPlacementModel>("PostDrag");
        Add<SpiderIdlePlacementModel>("IdleGround");
        Add<SpiderAnimationPlacementModel>("Animation");
    }

    public float GetInterval() => m_Interval;

    public float GetDownDistance() => m_DownDistance;

    public override void PostLoad() => CreatePlacementModel("IdleGround");
}
