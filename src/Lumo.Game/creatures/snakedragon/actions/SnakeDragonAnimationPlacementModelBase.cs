using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>One of the snake dragon's actions: a body clip with its countdown, perhaps a longer timer, and a tidy end.</summary>
public class SnakeDragonAnimationPlacementModelBase : PlacementModelBase
{
    private const float ArrivedWithin = 0.01f;

    /// <summary>Seconds left of the clip; the largest float while none runs.</summary>
    protected float m_Time = float.MaxValue;

    /// <summary>Seconds left of the long timer; none runs at zero or below.</summary>
    protected float m_LongTime = float.MinValue;

    protected SnakeDragonDynamicBehaviour Dragon => (SnakeDragonDynamicBehaviour)m_Parent;

    protected SnakeDragonLogic Logic => m_Parent.Require<SnakeDragonLogic>();

    protected SnakeDragonNeckCenter Neck => m_Parent.Require<SnakeDragonNeckCenter>();

    public virtual void AnimationFinished()
    {
        m_Time = float.MaxValue;
        if (m_LongTime <= 0)
            Logic.StartNewAction(false);
    }

    public virtual void AnimationKeyFrame(string key) { }

    public virtual void LongNewAction() => Logic.StartNewAction(false);

    /// <summary>Fades the body into a clip and lets the neck follow it.</summary>
    public void StartAnimation(string n, float time)
    {
        var animation = Dragon.GetAnimation();
        animation.Play(n, time);
        m_Time = animation.GetLength(n) - time;
        SetProcessing(true);
        Neck.SetAnimationAsTarget(true);
    }

    public void SetLongTime(float t) => m_LongTime = t;

    public void Lock(bool e)
    {
        var session = HashText;
        if (e)
            m_Parent.LockBySession(session);
        else
            m_Parent.UnLockBySession(session);
        foreach (var body in m_Parent.Node.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(!e, session);
    }

    public override void Update()
    {
        m_Time -= Time.Delta;
        if (m_Time >= 0)
            return;
        AnimationFinished();
        m_Time = float.MaxValue;
    }

    public override void FixedUpdate()
    {
        if (m_LongTime <= 0)
            return;
        m_LongTime -= Time.FixedDelta;
        if (m_LongTime <= 0)
            LongNewAction();
    }

    // Whatever the mouth still holds falls wherever the head is now.
    public override void Destruct()
    {
        base.Destruct();
        Lock(false);
        SetProcessing(false);
        // A place that closes takes what the mouth holds with it.
        if (m_Parent.IsDoomed)
            return;
        foreach (var carried in Dragon.GetParentizeTransform().Children.ToList())
            SnakeDragonCarrying.Drop(carried);
        Neck.CloseJaw();
    }

    /// <summary>True on frames whose fixed-step count is a multiple of <paramref name="n"/>.</summary>
    protected static bool Every(int n) => AdvancedTime.Instance.m_FixedFrame % n == 0;

    /// <summary>Moves the head target straight toward a point; true when it was already there.</summary>
    protected bool MoveHeadToward(Vector3 end, float speed)
    {
        var head = Dragon.GetDraggingTransform();
        var position = head.Position;
        var arrived = Vector2.Distance(position.XY(), end.XY()) < ArrivedWithin;
        head.Position = Maths.MoveTowards(position.XY(), end.XY(), speed * Time.Delta).WithZ(position.Z);
        return arrived;
    }

    protected static void PlayExpressionOn(ObjectBase? target, ExpressionType type, float delay)
    {
        foreach (var face in target?.GetAll<CharacterEmotions>() ?? [])
            face.PlayExpressionDelayed(type, delay, false, false, true);
    }
}
