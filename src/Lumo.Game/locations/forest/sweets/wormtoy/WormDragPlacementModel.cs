using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The worm's head in a finger, inside its box: it stretches with the square root of the pull.</summary>
public class WormDragPlacementModel : InputObjForGUIDraggingPlacementModel
{
    /// <summary>The head stays this far out along the pull at the least.</summary>
    public const float LeastReach = 1;

    /// <summary>The view scrolls as if the finger were at most this far from the anchor.</summary>
    public const float ScrollReach = 5;

    private const float NoPull = 1e-6f;

    /// <summary>The anchor, which the worm hangs from again once let go.</summary>
    protected Node? m_PrevParent;

    protected BezierCurve? m_Curve;

    private WormDynamicBehaviourModel Worm => (WormDynamicBehaviourModel)m_Parent;

    public override void Construct()
    {
        m_PrevParent = GetTransform().Parent;
        m_Curve = WormDynamicBehaviourModel.FindCurve(m_PrevParent);
        base.Construct();
    }

    public override void ProcessMovement(Vector3 finger, bool instant)
    {
        base.ProcessMovement(finger, instant);
        if (HeadPoint(Anchor, Worm.LimitBox(finger), Worm.GetZet()) is { } head)
            m_Curve?.SetLastPoint(head);
    }

    /// <summary>Where the head goes for a finger at <paramref name="pull"/>; none when that is on the anchor.</summary>
    public static Vector3? HeadPoint(Vector3 anchor, Vector3 pull, float z)
    {
        var d = (pull - anchor).XY();
        var length = d.Length();
        if (length < NoPull)
            return null;
        return (anchor.XY() + d / length * (LeastReach + MathF.Sqrt(length))).WithZ(z);
    }

    public override void MoveCamera(Vector3 position)
    {
        var anchor = Anchor;
        var offset = position.XY() - anchor.XY();
        if (offset.Length() > ScrollReach)
            position = (anchor.XY() + offset.Normalized() * ScrollReach).WithZ(position.Z);
        base.MoveCamera(position);
    }

    public override void Destruct()
    {
        base.Destruct();
        GetTransform().SetParent(m_PrevParent);
    }

    private Vector3 Anchor => (m_PrevParent ?? GetTransform().Parent)?.Position ?? Vector3.Zero;
}
