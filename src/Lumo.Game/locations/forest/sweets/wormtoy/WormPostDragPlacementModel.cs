using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The let-go worm's head springs back to where it rests, slowing as it nears.</summary>
public class WormPostDragPlacementModel : PlacementModelBase
{
    /// <summary>Nearer than this, the head is home.</summary>
    public const float Settled = 0.01f;

    /// <summary>The share of the gap closed in a second.</summary>
    public const float ReturnRate = 2;

    protected BezierCurve? m_Curve;
    protected Vector3 m_MovePosition;

    public override void Construct()
    {
        m_Curve = WormDynamicBehaviourModel.FindCurve(GetTransform().Parent);
        if (m_Curve is not null)
            m_MovePosition = m_Curve.GetLastStartingPoint();
        SetProcessing(true);
    }

    public override void Update()
    {
        if (m_Curve is null)
            return;
        var head = m_Curve.GetPoint(1);
        var gap = Vector2.Distance(m_MovePosition.XY(), head.XY());
        if (gap <= Settled)
        {
            InstantFinalization();
            return;
        }
        m_Curve.SetLastPoint(Maths.MoveTowards(head, m_MovePosition, ReturnRate * gap * Time.Delta));
    }

    public override void FixedUpdate() => RunChilds<PhysicsBody>(static body => body.Refresh());

    public override void InstantFinalization()
    {
        m_Curve?.SetLastPoint(m_MovePosition);
        m_Parent.CreatePlacementModel("IdleGround");
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
