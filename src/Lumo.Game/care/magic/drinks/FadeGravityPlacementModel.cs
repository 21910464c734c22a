using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Care;

/// <summary>The slow fall of a feather: it sways ever more as it drifts down and calms just before it lands.</summary>
public class FadeGravityPlacementModel : StandardGravityPlacementModel
{
    private const float SecondsPerUnit = 4;

    /// <summary>Let go above where a thing may float, it first drops this fast to under the floor's top.</summary>
    private const float DropSecondsPerUnit = 0.1f;
    private const float SettleTime = 0.15f;
    private const float TurnTime = 0.35f;
    private const float CalmDistance = 0.9f;
    private const float SwayGrowth = 3;
    private const float SwaySpeed = 4;
    private const float SwayWidth = 0.6f;
    private const float SwayDegrees = 15;

    private float m_Effect;
    private float m_Time;

    public override void Construct()
    {
        base.Construct();
        var node = GetTransform();
        // Floating down from above the floor's top, it would be seen where no finger can reach it.
        var highest = GravityManager
            .Instance.LimitPositionByRectObject(this, node.Position, true, ObjectBottomType.Body, 0)
            .Y;
        if (node.Position.Y <= highest)
        {
            Float();
            return;
        }
        TweenAdaptive
            .Begin(node)
            .Stop()
            .Position(node.Position.WithY(highest), DropSecondsPerUnit * (node.Position.Y - highest), OwnPosition)
            .FinishMethod(Float)
            .Go();
    }

    private void Float()
    {
        var node = GetTransform();
        var time = SecondsPerUnit * Vector2.Distance(node.Position.XY(), m_Position.XY()) + SettleTime;
        TweenAdaptive
            .Begin(node)
            .Stop()
            .Position(m_Position, time, OwnPosition)
            .LocalRotation(m_Rotation, TurnTime)
            .FinishMethod(AllTweensFinished)
            .Go();
    }

    /// <summary>
    /// It never takes the lock, so a finger can catch it on the way down; for that its touch shapes go down with it,
    /// as a finger finds only the shapes last known to be near it.
    /// </summary>
    public override void FixedUpdate()
    {
        m_Locked = true;
        base.FixedUpdate();
        RefreshBodies();
    }

    public override void Update()
    {
        base.Update();
        var left = Vector2.Distance(GetTransform().Position.XY(), m_Position.XY());
        m_Effect =
            left > CalmDistance
                ? MathF.Min(1, m_Effect + SwayGrowth * Time.Delta)
                : MathF.Min(m_Effect, left / CalmDistance);
        m_Effect = MathF.Max(0, m_Effect);
        m_Time += Time.Delta;
        var sway = MathF.Sin(SwaySpeed * m_Time);
        if (Picture() is not { } picture)
            return;
        picture.LocalPosition = new Vector3(m_Effect * sway * SwayWidth, 0, 0);
        picture.LocalEulerAngles = new Vector3(0, 0, m_Effect * sway * SwayDegrees);
    }

    public override void Finalization()
    {
        base.Finalization();
        if (Picture() is not { } picture)
            return;
        picture.LocalPosition = Vector3.Zero;
        picture.LocalRotation = Quaternion.Identity;
    }

    private Node? Picture() => (m_Parent as FederBehaviourModel)?.GetModel();
}
