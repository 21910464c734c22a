using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>A fly or a cloud that wanders between random points of a capsule. Its speeds are per frame.</summary>
public class RandomZigZagEntity : InteractableObject
{
    public const float HurryFrom = 0.3f;
    public const float HurryLimit = 2.1f;

    private const float HurryPower = 5;
    private const float ArrivalDistance = 0.1f;
    private const float Following = 0.05f;
    private const float LeastRimPower = 0.0001f;
    private const int FramesToFinalPosition = 1500;
    private const float SeatingSeconds = 0.3f;
    private static readonly Vector2 FirstHeading = new(-0.1f, 0.3f);

    [Authored]
    public float m_Speed;

    /// <summary>How much of its last heading carries it on.</summary>
    [Authored]
    public float m_InertionV;

    /// <summary>The length at which that heading is kept.</summary>
    [Authored]
    public float m_InertionNormalization;

    /// <summary>After this many frames it gives up on a target.</summary>
    [Authored]
    public int m_IterationsChangeTime;

    /// <summary>How hard the capsule's rim is: at 1 it holds nothing back.</summary>
    [Authored]
    public float m_Pow = 10000;

    /// <summary>It hurries to targets farther than this, the more so up to the limit beyond that.</summary>
    [Authored]
    public float m_SpeedDistance = HurryFrom;

    [Authored]
    public float m_SpeedDistanceLimitation = HurryLimit;

    [Authored]
    public float m_startZ;

    [Authored]
    public bool m_AutoEnabled = true;

    [Authored]
    public PhysicsCapsule? m_Body;

    private Action? m_FinalAction;
    private int m_Time;

    // The drawn position trails the moving one.
    private Vector2 m_PrevOPosition;
    private Vector2 m_OPosition;
    private Vector2 m_Position;
    private Vector2 m_Inertion;
    private Vector2 m_NextPosition;
    private RandomZigZagFlyHub? m_Hub;
    private Vector3 m_InitialLocalPosition;

    private bool IsFlying => m_Body.Exists() && m_AutoEnabled && (!m_Hub.Exists() || m_Hub.IsEnabled());

    public override void OnCreate()
    {
        m_InitialLocalPosition = Node.LocalPosition;
        // Until a body sets it off, it flies from where it stands, not from the world's origin.
        TakeNodePosition();
        // A cloud flies at the depth it was given as it left its machine.
        if (Get<Cloud>() is { } cloud)
            m_startZ = cloud.GetOriginalZ();
        m_Hub = GetInParents<RandomZigZagFlyHub>();
        if (m_Hub is null || m_Body.Exists())
            return;
        m_Body = m_Hub.GetBody();
        StartPosition();
    }

    public override void PostLoad() => StartPosition();

    public override void OnStep()
    {
        if (!IsFlying)
            return;
        var start = m_Position;
        var excess = MathF.Min(Vector2.Distance(m_NextPosition, start) - m_SpeedDistance, m_SpeedDistanceLimitation);
        m_Position = Maths.MoveTowards(
            start,
            m_NextPosition,
            m_Speed * MathF.Pow(MathF.Max(excess, 0) + 1, HurryPower)
        );
        if (--m_Time < 0 || Vector2.Distance(m_Position, m_NextPosition) < ArrivalDistance)
        {
            m_FinalAction?.Invoke();
            m_NextPosition = m_Body!.GetRandomPoint();
            m_Time = m_IterationsChangeTime;
        }
        m_Position += m_Inertion * m_InertionV;
        m_Inertion = (m_Position - start).Normalized() * m_InertionNormalization;
        m_PrevOPosition = m_OPosition;
        m_OPosition = WithinRim(Maths.Lerp(m_OPosition, m_Position, Following), m_Body!);
    }

    public override void OnLateStep()
    {
        if (!IsFlying)
            return;
        Node.Position = Maths.LerpUnclamped(m_PrevOPosition, m_OPosition, AdvancedTime.Instance.GetCur()).WithZ(0);
        Node.LocalPosition = Node.LocalPosition.WithZ(m_startZ);
    }

    public PhysicsCapsule? GetBody() => m_Body;

    public Vector3 GetInitialLocalPosition() => m_InitialLocalPosition;

    /// <summary>Sets off afresh from where the node is.</summary>
    public void StartPosition()
    {
        TakeNodePosition();
        m_Inertion = Vector2.Zero;
        m_NextPosition = m_Body.OrNull()?.GetRandomPoint() ?? m_Position;
    }

    public void RefreshBody()
    {
        m_Hub = GetInParents<RandomZigZagFlyHub>(includeInactive: true);
        m_Body = m_Hub?.GetBody() ?? m_Body;
    }

    public void SetBody(PhysicsCapsule capsule)
    {
        m_Body = capsule;
        StartPosition();
        m_Inertion = FirstHeading;
    }

    /// <summary>Makes for a point, and calls back on reaching it and every later target.</summary>
    public void SetFinalPosition(Vector3 v, Action? callback) =>
        (m_FinalAction, m_NextPosition, m_Time) = (callback, v.XY(), FramesToFinalPosition);

    /// <summary>Carries the whole flight along, as when its owner is dragged.</summary>
    public void Displace(Vector2 p)
    {
        m_Position += p;
        m_OPosition += p;
        m_PrevOPosition += p;
        m_NextPosition += p;
    }

    /// <summary>Switched off, it returns to its parent's origin.</summary>
    public void EnableAuto(bool e)
    {
        m_AutoEnabled = e;
        var tween = TweenAdaptive.Begin(Node).Stop();
        if (e)
            TakeNodePosition();
        else
            tween.LocalPosition(Vector3.Zero, SeatingSeconds).Go();
    }

    /// <summary>Parts with clips of their own keep their own opacity.</summary>
    public void SetAlpha(float a) =>
        RunChilds<SpriteRenderer, ClipPlayer>(sprite => sprite.Color = sprite.Color with { A = a });

    private void TakeNodePosition() => m_Position = m_OPosition = m_PrevOPosition = Node.Position.XY();

    private Vector2 WithinRim(Vector2 point, PhysicsCapsule area)
    {
        var radius = area.GetRadius();
        var nearest = Segments.PointDistanceToSegment(area.GetA().Position.XY(), area.GetB().Position.XY(), point);
        if (m_Pow <= LeastRimPower || m_Pow == 1 || nearest.Distance <= radius)
            return point;
        // From a whole radius outside, a hard rim's power would fling it away instead of holding it.
        var beyond = nearest.Distance / radius - 1;
        var kept = radius == 0 || (beyond >= 1 && m_Pow > 1) ? 0 : MathF.Pow(beyond, m_Pow);
        return nearest.Position + (point - nearest.Position).Normalized() * radius * (1 + kept);
    }
}
