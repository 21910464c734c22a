/*
 * Eases a released object to the place GravityManager finds for it, then hands over to the next
 * placement model. Construct only turns processing on; the first FixedUpdate finds the place and
 * starts the tween, whose end leads through AllTweensFinished to Finalization. InstantFinalization
 * covers the same ground at once, jumping to the place instead of waiting for the tween.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>A floating thing that was let go stays in the air, eased back within the floor if need be.</summary>
public class LeviathanPostDragPlacementModel : StandardStandardPostDragPlacementModel
{
    private const float Speed = 10;

    protected Vector3 m_Position;
    protected bool m_Constructed;

    protected float SecondsToTarget => Vector2.Distance(GetTransform().Position.XY(), m_Position.XY()) / Speed;

    public override void Construct() => SetProcessing(true);

    public override void FixedUpdate() => SetOffOnce();

    public override void AllTweensFinished() => Finalization();

    public override void InstantFinalization()
    {
        SetOffOnce();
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
        RefitBodies();
        m_Parent.CreatePlacementModel("IdleGround");
    }

    /// <summary>
    /// FixedUpdate keeps calling this and InstantFinalization may too, so m_Constructed lets the
    /// place be found and the tween begun once per model.
    /// </summary>
    private void SetOffOnce()
    {
        if (m_Constructed)
            return;
        m_Constructed = true;
        var node = GetTransform();
        var place = GravityManager.Instance.GetLeviathationPosition(this, OwnObject.GetMask());
        m_Position = place.Position;
        node.SetParent(place.Parent);
        // The depth changes at once and only X and Y are left to time: 5 units away takes 5 / 10 =
        // 0.5 seconds.
        node.Position = node.Position.WithZ(m_Position.Z);
        OwnPosition.RegisterToOrdering(true);
        var seconds = SecondsToTarget;
        TweenAdaptive
            .Begin(node)
            .Stop()
            .Position(m_Position, seconds, OwnPosition)
            .LocalRotation(OwnObject.GetIdleRotation(), seconds)
            .LocalScale(Vector3.One, seconds)
            .FinishMethod(AllTweensFinished)
            .Go();
    }
}
