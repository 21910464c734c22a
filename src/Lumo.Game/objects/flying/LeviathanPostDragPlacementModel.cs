using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>A thing that floats stays in the air when let go, and only drifts back inside its floor.</summary>
public class LeviathanPostDragPlacementModel : StandardStandardPostDragPlacementModel
{
    private const float DriftSpeed = 10;

    protected Vector3 m_Position;
    protected bool m_Constructed;

    public override void Construct() => SetProcessing(true);

    public override void FixedUpdate()
    {
        if (m_Constructed)
            return;
        FindHoverPoint();
        var node = GetTransform();
        var time = Vector2.Distance(node.Position.XY(), m_Position.XY()) / DriftSpeed;
        TweenAdaptive
            .Begin(node)
            .Stop()
            .Position(m_Position, time, OwnPosition)
            .LocalRotation(OwnObject.GetIdleRotation(), time)
            .LocalScale(Vector3.One, time)
            .FinishMethod(AllTweensFinished)
            .Go();
    }

    public override void AllTweensFinished() => Finalization();

    public override void InstantFinalization()
    {
        if (!m_Constructed)
            FindHoverPoint();
        JumpTo(m_Position, OwnObject.GetIdleRotation(), Vector3.One);
        Finalization();
        m_Parent.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        LeaveOrdering();
        SetProcessing(false);
    }

    public virtual void Finalization()
    {
        RefreshBodies();
        m_Parent.CreatePlacementModel("IdleGround");
    }

    private void FindHoverPoint()
    {
        m_Constructed = true;
        var hover = GravityManager.Instance.GetLeviathationPosition(this, OwnObject.GetMask());
        m_Position = hover.Position;
        var node = GetTransform();
        node.SetParent(hover.Parent);
        node.Position = node.Position.WithZ(m_Position.Z);
        OwnPosition.RegisterToOrdering(true);
    }
}
