/*
 * Moves the amphora's visual part over the container being filled and back home again. StartPour
 * re-parents the part to the slave's centre and tweens it to a fixed offset and tilt in that
 * frame; EndPour and ResetState return it to the parent remembered in Init and tween it to zero.
 * Init must run first, or there is no parent to return to.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>An amphora that never runs dry. Pouring, it leans right over the thing it fills.</summary>
public class AmforaLC : KettleLC
{
    private const float TurnTime = 0.4f;
    private const float AtOnce = 0.001f;
    private static readonly Vector3 s_OverTarget = new(0.3f, 0.5f, 0);
    private static readonly Vector3 s_Tipped = new(0, 0, 90);

    [Authored]
    private Node m_VisualPart = null!;

    private Node? m_VisualParent;

    [Authored]
    public float m_Speed = 1;

    [Authored]
    public Vector3 m_Offset;

    public override void Init()
    {
        base.Init();
        m_VisualParent = m_VisualPart.Parent;
    }

    public override void StartPour(LiquidContainer slave)
    {
        base.StartPour(slave);
        RotateToTarget(slave.GetCenterTransform());
    }

    public override void EndPour()
    {
        base.EndPour();
        RotateToIdle(false);
    }

    public override void ResetState()
    {
        base.ResetState();
        RotateToIdle(true);
    }

    public void RotateToTarget(Node parent)
    {
        // Keeping the world pose lets the tween start from where the part is seen, without a jump.
        m_VisualPart.SetParent(parent, keepWorld: true);
        TweenAdaptive
            .Begin(m_VisualPart)
            .Stop()
            .LocalPosition(s_OverTarget, TurnTime)
            .LocalRotation(s_Tipped, TurnTime)
            .LocalScale(Vector3.One, AtOnce)
            .Go();
    }

    public void RotateToIdle(bool instant)
    {
        if (m_VisualParent.Exists())
            m_VisualPart.SetParent(m_VisualParent, keepWorld: true);
        // Even an instant return goes through the tween, whose Stop comes before the new moves.
        var time = instant ? AtOnce : TurnTime;
        TweenAdaptive
            .Begin(m_VisualPart)
            .Stop()
            .LocalRotation(Vector3.Zero, time)
            .LocalPosition(Vector3.Zero, time)
            .LocalScale(Vector3.One, AtOnce)
            .Go();
    }
}
