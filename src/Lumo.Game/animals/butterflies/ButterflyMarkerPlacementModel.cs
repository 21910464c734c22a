using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A butterfly flies to a tree close by and lands on it: where it was let go when that is on the tree, else anywhere
/// on the tree.
/// </summary>
public class ButterflyMarkerPlacementModel : BeeFlowerPlacementModel
{
    /// <summary>A hair beyond the post-drag's reach, so the tree it saw is still found.</summary>
    public const float MarkerReach = 1.01f;
    private const float Landed = 0.05f;

    protected ButterflyTreeMarker? m_LastParent;
    private Node? m_PointB;

    public override void Construct()
    {
        var p = GetTransform().Position;
        m_LastParent = ButterflyManager.Instance.OrNull()?.GetMarkerInRange(p.XY(), MarkerReach);
        if (m_LastParent is null)
        {
            m_Parent.CreatePlacementModel("Auto");
            return;
        }
        var marker = m_LastParent.Node;
        var spot = m_LastParent.Collides(p.XY()) ? p.XY() : m_LastParent.GetRandomPoint();
        m_PointB = new Node("PointB");
        m_PointB.SetParent(marker, keepWorld: false);
        m_PointB.Position = spot.WithZ(marker.Position.Z);
        m_Target = m_PointB;
        ZigZagConstruct();
    }

    public override Vector3 GetRandomPoint() => m_PointB.Exists() ? m_PointB.Position : m_Position;

    public override void CheckDistance()
    {
        if (!m_PointB.Exists() || Vector2.Distance(m_Position.XY(), m_PointB.Position.XY()) >= Landed)
            return;
        GetTransform().SetParent(m_PointB, keepWorld: true);
        m_Position = m_PrevPosition = m_PointB.Position;
        DrawFlight();
        Finalizing();
    }

    public override PlacementModelBase? Finalizing() => m_Parent.CreatePlacementModel("MarkerIdle");

    /// <summary>A save finds the butterfly already sitting on its tree.</summary>
    public override void InstantFinalization()
    {
        LeaveOrdering();
        var node = GetTransform();
        if (m_PointB.Exists())
        {
            node.SetParent(m_PointB, keepWorld: false);
            node.LocalPosition = Vector3.Zero;
        }
        if (m_LastParent.Exists())
            node.SetParent(m_LastParent.Node, keepWorld: true);
        Finalizing()?.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        if (m_LastParent.Exists())
            GetTransform().SetParent(m_LastParent.Node, keepWorld: true);
        if (m_PointB.Exists())
            m_PointB.Destroy();
    }
}
