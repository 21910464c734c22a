using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>An animal walks up beside a thing, turns to it, and takes it after a short pause.</summary>
public class AutomaticsDynamicObjectPointPlacementModel : AutomaticsMovePlacementModel
{
    /// <summary>How far to the side of the thing the animal stops.</summary>
    private const float Beside = 0.3f;
    private const float TakePause = 1;
    private const int SideDraws = 100;
    private const int RightSide = 50;

    protected PositionBase? m_Target;
    protected Node? m_TargetParent;
    protected float m_Wait;
    protected bool m_Direction;

    /// <summary>The side a saved walk had chosen, kept when the load builds it again.</summary>
    private bool? m_KeptSide;

    public AutomaticsDynamicObjectPointPlacementModel()
    {
        m_MoveSpeed = 1;
        m_Zet = float.MinValue;
    }

    public override void Construct()
    {
        base.Construct();
        m_Target = GetTarget();
        // Nothing to go for: no walk is built, and the first fixed step gives up.
        if (m_Target is null)
            return;
        m_TargetParent = m_Target.Node.Parent;
        BuildPath();
    }

    public virtual PositionBase? GetTarget() => null;

    public virtual void TakeTargetStart() { }

    public virtual void TakeTargetEnd() { }

    /// <summary>How long before the end of the pause the thing is taken.</summary>
    public virtual float TakeTargetInterval() => 0.5f;

    public virtual bool TargetStilExist() => IsTargetInPlace();

    public PositionBase? GetCurrentTarget() => m_Target;

    public override Vector3 GetFinalPosition()
    {
        m_Direction = m_KeptSide ?? Rng.Range(0, SideDraws) > RightSide;
        var at = m_Target!.Node.Position;
        return at + new Vector3(m_Direction ? -Beside : Beside, 0, 0);
    }

    /// <summary>
    /// The side of the thing the walk leads to, and the thing: a load must not send the animal round to the other side,
    /// nor after another thing that lay nearer when the place came back.
    /// </summary>
    public override string GetState() => m_Target.Exists() ? $"{(m_Direction ? '1' : '0')} {m_Target.Node.Name}" : "";

    public override void ApplyState(string state)
    {
        if (state.Split(' ', 2) is not [var side and ("0" or "1"), var name])
            return;
        if ((!m_Target.Exists() || m_Target.Node.Name != name) && GetTargetNamed(name) is { } saved)
            (m_Target, m_TargetParent) = (saved, saved.Node.Parent);
        if (!m_Target.Exists())
            return;
        m_KeptSide = side == "1";
        BuildPath();
    }

    /// <summary>The thing of that name, taken as the target in place of the one found; none in the base.</summary>
    public virtual PositionBase? GetTargetNamed(string name) => null;

    protected override bool? FacingAtEnd() => TargetStilExist() ? m_Direction : null;

    public override void Update()
    {
        if (m_Wait <= 0)
            base.Update();
    }

    public override void FixedUpdate()
    {
        if (m_Wait > 0)
        {
            var was = m_Wait;
            m_Wait = was - Time.FixedDelta;
            var interval = TakeTargetInterval();
            if (m_Wait <= interval && was > interval && IsTargetInPlace())
                TakeTargetEnd();
            return;
        }
        if (!TargetStilExist())
            Interupt();
    }

    public override void EndPointReached()
    {
        if (!TargetStilExist())
        {
            Interupt();
            return;
        }
        m_Path = null;
        Face(m_Direction);
        TakeTargetStart();
        m_Wait = TakePause;
    }

    public override void InstantFinalization()
    {
        if (!TargetStilExist())
            Interupt()?.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        StopTween();
    }

    /// <summary>The thing is still there, where it lay when the walk began.</summary>
    protected bool IsTargetInPlace() => m_Target.Exists() && m_Target.Node.Parent == m_TargetParent;
}
