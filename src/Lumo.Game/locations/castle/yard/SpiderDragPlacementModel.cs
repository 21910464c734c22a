using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The spider in a finger: near its anchor it follows, farther out the thread gives ever less.</summary>
public class SpiderDragPlacementModel : StandardDraggingPlacementModel
{
    /// <summary>Within this distance of the anchor the spider is exactly under the finger.</summary>
    public const float SlackLength = 2;

    /// <summary>The view scrolls as if the finger were at most this far from the anchor.</summary>
    public const float ScrollReach = 5;

    /// <summary>The anchor, to hang from again once let go.</summary>
    protected Node? m_PrevParent;

    public override void Construct()
    {
        m_PrevParent = GetTransform().Parent;
        base.Construct();
    }

    public override void ProcessMovement(Vector3 finger, bool instant)
    {
        base.ProcessMovement(finger, instant);
        var anchor = Anchor;
        var pull = finger.XY() - anchor.XY();
        var length = pull.Length();
        if (length <= SlackLength)
            return;
        var reach = pull / length * Stretched(length);
        GetTransform().Position = (anchor.XY() + reach).WithZ(finger.Z - anchor.Z);
    }

    /// <summary>How far from the anchor the spider shows when the finger is this far away.</summary>
    public static float Stretched(float length) =>
        length <= SlackLength ? length : SlackLength + MathF.Sqrt(length - SlackLength);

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
