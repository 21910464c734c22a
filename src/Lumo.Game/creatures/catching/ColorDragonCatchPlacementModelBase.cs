using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>
/// A dragon flies after a thing shot through the air, faster the farther it is, with quickening wing beats, and once
/// its grip is on the thing hands itself back to the call that it came from. No finger can take it meanwhile.
/// </summary>
public abstract class ColorDragonCatchPlacementModelBase : PlacementModelBase
{
    public const float ReachDistance = 0.3f;
    public const float GapFactor = 1.75f;
    public const float TopSpeed = 12;
    public const float FlipInterval = 0.5f;

    private const float ScaleTime = 0.1f;
    private const float LeastBeat = 1;
    private const float MostBeat = 2.5f;
    private const float AboveTop = 0.4f;

    protected float m_FlipTimeOut;
    protected float m_Speed = 1;

    protected ColorDragonCatchPlacementModelParams Catch => (ColorDragonCatchPlacementModelParams)m_Parameters!;

    private string LockSession => HashText;

    public override void Construct()
    {
        base.Construct();
        m_Parent.LockBySession(LockSession);
        SetProcessing(true);
        TweenAdaptive.Begin(GetTransform()).Stop().LocalScale(Vector3.One, ScaleTime).Go();
        Catch.m_SlowDown();
        SetFlySpeed(m_Speed);
    }

    public override void Update()
    {
        m_Speed = Math.Clamp(m_Speed + Time.Delta, LeastBeat, MostBeat);
        SetFlySpeed(m_Speed);
        if (!Catch.m_Object.Exists())
        {
            CreateNextModel();
            return;
        }

        var grip = GetHandsPosition();
        var target = GetObjectPosition();
        var gap = (target - grip).XY() * GapFactor;
        if (gap.Length() > 1)
            gap = gap.Normalized();
        if (Vector2.Distance(grip.XY(), target.XY()) >= ReachDistance)
        {
            var position = m_Parent.Require<DynamicPosition>();
            var move = gap * TopSpeed * Time.Delta;
            position.SetGamePosition(position.GetGamePosition() + move.WithZ(0));
            (m_Parent as ColorDragonBehaviourModel)?.SetVelocity(move);
            if (Time.Now - m_FlipTimeOut > FlipInterval)
            {
                foreach (var dragger in m_Parent.GetAll<FlipObjectDragger>())
                    dragger.SetFlip(gap.X > 0);
                m_FlipTimeOut = Time.Now;
            }
            return;
        }

        Catch.m_Delegate();
        TakeHold(Catch.m_Object);
        CreateNextModel();
    }

    public override void InstantFinalization()
    {
        base.InstantFinalization();
        CreateNextModel()?.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
        SetFlySpeed(1);
    }

    /// <summary>Where the dragon holds the thing, flat, at the dragon's own depth.</summary>
    public Vector3 GetHandsPosition() =>
        (GripPoint()?.Position.XY() ?? GetTransform().Position.XY()).WithZ(GamePosition(m_Parent).Z);

    /// <summary>Just above the drawn top of the thing, at its depth.</summary>
    public Vector3 GetObjectPosition()
    {
        var thing = Catch.m_Object;
        var point = thing.Node.Position;
        if (thing.Get<ObjectBottom>() is { } bottom)
            point += bottom.GetOffset(ObjectBottomType.Ground) + new Vector3(0, bottom.GetDrawnHeight(), 0);
        return (point.XY() + new Vector2(0, AboveTop)).WithZ(GamePosition(thing).Z);
    }

    /// <summary>
    /// Hands the dragon to its caller and answers the model it is in now. Without a caller it is let go to hover
    /// where it is.
    /// </summary>
    public PlacementModelBase? CreateNextModel()
    {
        if (m_Parameters is ColorDragonCatchPlacementModelParams { m_Caller: { } caller } && caller.Exists())
            caller.Call(m_Parent);
        else
        {
            m_Parent.UnLockBySession(LockSession);
            m_Parent.CreatePlacementModel("IdleGroundFly");
        }
        return m_Parent.GetCurModel();
    }

    protected abstract Node? GripPoint();

    /// <summary>The dragon's grip is on the thing.</summary>
    protected abstract void TakeHold(DynamicObject thing);

    private static Vector3 GamePosition(Component owner) =>
        owner.Get<DynamicPosition>()?.GetGamePosition() ?? owner.Node.Position;

    private void SetFlySpeed(float speed) => RunChilds<ColorDragonAnimator>(animator => animator.SetFlySpeed(speed));
}
