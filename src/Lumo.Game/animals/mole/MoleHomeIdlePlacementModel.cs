using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Animals;

/// <summary>A mole just back in its hole: it settles out of sight and soon starts to dig.</summary>
public class MoleHomeIdlePlacementModel : AutomaticsTrackIdlePlacementModel
{
    public const string Reason = "home";
    private const float SettleTime = 0.4f;
    private const float Wait = 1.5f;

    protected float m_TimeToChangeState;
    protected bool m_Show;

    public override float GetIdleTime() => 1;

    public override void Construct()
    {
        m_Time = GetIdleTime();
        SetProcessing(true);
        TweenAdaptive
            .Begin(GetTransform())
            .Stop()
            .LocalPosition(Vector3.Zero, SettleTime)
            .LocalScale(Vector3.One, SettleTime)
            .LocalRotation(Vector3.Zero, SettleTime)
            .Go();
        Show(false);
        m_TimeToChangeState = Wait;
    }

    /// <summary>Pops the mole up, touchable, or hides it away below with its bodies off.</summary>
    public void Show(bool show)
    {
        AutomaticsMovePlacementModel.PlayOn(m_Parent, show ? "Show" : "Hide");
        m_Show = show;
        RunChilds<PhysicsBody>(body => body.EnableBy(show, Reason));
    }

    public override void FixedUpdate()
    {
        m_Time -= Time.FixedDelta;
        m_TimeToChangeState -= Time.FixedDelta;
        if (m_TimeToChangeState <= 0)
            IdleEnd();
    }

    public override void IdleEnd() => m_Parent.CreatePlacementModel("HomeDisplace");

    public override void Destruct()
    {
        base.Destruct();
        RunChilds<PhysicsBody>(static body => body.EnableBy(true, Reason));
    }
}
