using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>
/// A swarm that sits on its seats until woken, flies about its flight area, and some seconds after it is let go
/// lingers in its landing area and then flies each one back to its seat.
/// </summary>
public class RandomZigZagReturnHub : RandomZigZagFlyHub
{
    /// <summary>On the first start every flyer is brought to its seat at once.</summary>
    private const float SeatingSpeed = 50;
    private const float OnSeat = 0.005f;

    [Authored]
    public PhysicsCapsule m_PhysicsBodyLand = null!;

    /// <summary>The buzz while the swarm is up.</summary>
    [Authored]
    public SoundType m_FliesSound;

    [Authored]
    public float m_ReturnDelay = 7;

    /// <summary>Units a second at which flyers make for their seats.</summary>
    [Authored]
    public float m_ReturnSpeed = 0.5f;

    private bool m_Active;
    private bool m_Return = true;
    private float m_Delay;
    private float m_Speed;
    private PhysicsCapsule? m_CurBody;
    private AudioElement? m_Audio;

    public bool IsActive() => m_Active;

    public bool IsReturning() => m_Return;

    public override void Init()
    {
        SetInitialAlpha();
        m_CurBody = m_PhysicsBodyLand;
        RunChilds<RandomZigZagEntity>(static flyer => flyer.RefreshBody());
        m_Return = true;
        m_Speed = SeatingSpeed;
        m_Audio = SoundManager.Instance.CreateAudioLoop(m_FliesSound, Node, inGame: true);
    }

    public override void OnStep()
    {
        if (!m_Return)
            return;
        m_Delay -= Time.Delta;
        if (m_Delay >= 0)
            return;
        var moving = false;
        var reach = m_Speed * Time.Delta;
        RunChilds<RandomZigZagEntity>(flyer => moving |= TowardSeat(flyer, reach));
        if (moving)
            return;
        m_Active = false;
        m_Return = false;
        SetAnimation(false);
        m_Audio?.Pause(true);
    }

    public override PhysicsCapsule GetBody() => m_CurBody ??= m_PhysicsBodyLand;

    /// <summary>Flyers of a resting swarm never fade.</summary>
    public override void PassAlpha(float a) => base.PassAlpha(1);

    public override bool IsEnabled() => m_Active && (!m_Return || m_Delay >= 0);

    public void Active(bool on)
    {
        if (on)
        {
            m_CurBody = m_PhysicsBody;
            // Frozen or on their way home, they set off afresh from where they are.
            if (!IsEnabled())
                RunChilds<RandomZigZagEntity>(static flyer => flyer.StartPosition());
            SetAnimation(true);
            m_Active = true;
            m_Delay = float.MaxValue;
            m_Audio?.Pause(false);
        }
        else
        {
            m_CurBody = m_PhysicsBodyLand;
            m_Return = true;
            m_Delay = m_ReturnDelay;
            m_Speed = m_ReturnSpeed;
        }
        RunChilds<RandomZigZagEntity>(static flyer => flyer.RefreshBody());
    }

    public void SetAnimation(bool a) => RunChilds<RandomZigZagEntityWithAnimation>(flyer => flyer.EnableAnimation(a));

    /// <summary>Whether the flyer still had a way to go.</summary>
    private static bool TowardSeat(RandomZigZagEntity flyer, float reach)
    {
        var node = flyer.Node;
        var seat = flyer.GetInitialLocalPosition();
        if (Vector2.Distance(node.LocalPosition.XY(), seat.XY()) <= OnSeat)
        {
            node.LocalPosition = seat;
            return false;
        }
        node.LocalPosition = Maths.MoveTowards(node.LocalPosition, seat, reach);
        return true;
    }
}
