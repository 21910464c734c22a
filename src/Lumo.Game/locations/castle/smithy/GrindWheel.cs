/*
 * Runs a small state machine: touch and collider events set the state, the target edge and the
 * time of contact, and OnStep turns them into speed and animation. A blade is known by the tag on
 * its root and its child named Edge. Its contact starts as TRIGGERED, and SharpeningProcess,
 * called at the end of each active step, moves it to ACCELERATING once it has lasted long enough.
 * Lifting the finger or taking the blade away leads to DECELERATING, and a speed below zero leads
 * to IDLE, where steps change nothing.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The grinding wheel: a touch spins it fast; a blade's edge held to it throws sparks and speeds it up, and after a long
/// enough touch the blade leaves with a sparkle. Left alone it spins down and smiles.
/// </summary>
public class GrindWheel : InteractableObject
{
    public enum State
    {
        DECELERATING = 0,
        ACCELERATING = 1,
        /// <summary>
        /// OnStep has no case for this state, so the wheel keeps the speed it had while the blade
        /// waits out SparksAfter.
        /// </summary>
        TRIGGERED = 2,
        BURST = 3,
        IDLE = 4,
    }

    public const string EdgeTag = "SharpeningEdge";
    public const string EdgeName = "Edge";
    public const float Fastest = 2;

    private const float SparksAfter = 0.5f;
    private const float SharpAfter = 1;
    /// <summary>
    /// Volume is speed times this: the top speed of 2 gives 1, and a speed of 0.5 gives 0.25.
    /// </summary>
    private const float LoudnessPerSpeed = 0.5f;
    private const float WheelFade = 0.6f;
    private const float MetalFade = 0.2f;
    private const float DustTime = 2;
    private const float DustSoundDelay = 0.1f;
    private const float AtOnce = 10;

    [Authored]
    private ParticleEmitter m_Particle = null!;

    [Authored]
    private Animator m_Animator = null!;

    /// <summary>Speed gained a second while a blade is held to it.</summary>
    [Authored]
    private float m_Acceleration = 0.05f;

    /// <summary>Speed change a second while it spins down.</summary>
    [Authored]
    private float m_Deceleration = -0.025f;

    private AudioElement? m_Audio;
    private AudioElement? m_SharpeningAudio;
    /// <summary>
    /// The edge held to the wheel, or null. A later blade's edge replaces an earlier one.
    /// </summary>
    private Node? m_Target;
    private float m_Speed;
    private State m_State = State.IDLE;
    /// <summary>
    /// Game time of the blade's contact. Sparks need more than 0.5 seconds from here, the parting
    /// sparkle more than 1.
    /// </summary>
    private float m_TimeEntered;

    public State CurrentState => m_State;

    public float Speed => m_Speed;

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.CreateAudioLoop(
            CastleSounds.Floor3.SharpeningGuns,
            Node,
            inGame: true,
            new PauseStopTime(WheelFade)
        );
        m_SharpeningAudio = SoundManager.Instance.CreateAudioLoop(
            CastleSounds.Floor3.SharpeningMetal,
            Node,
            inGame: true,
            new PauseStopTime(MetalFade)
        );
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Animator.SetBool("Smile!", false);
        m_State = State.BURST;
        m_Audio?.Pause(false);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Animator.SetBool("Smile!", false);
        m_State = State.DECELERATING;
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        if (!other.Exists() || other.GetRoot() is not { Tag: EdgeTag } blade)
            return;
        m_Target = blade.Find(EdgeName);
        if (m_Target is null)
            return;
        m_State = State.TRIGGERED;
        m_TimeEntered = Time.Now;
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (!other.Exists() || other.GetRoot() is not { Tag: EdgeTag } blade || blade.Find(EdgeName) is not { } edge)
            return;
        // If another blade has become the target, the earlier one leaving must not end the
        // sharpening.
        if (edge != m_Target)
            return;
        Misc.EnableEmission(m_Particle, false);
        if (Time.Now - m_TimeEntered > SharpAfter)
        {
            var dust = ParticleManager.CreateEffect(ParticleType.MagicDust, blade.Position, DustTime);
            // Parented first, because the position below is in the blade's own space and follows
            // the edge's height there.
            dust.SetParent(blade, keepWorld: false);
            dust.LocalPosition = new Vector3(0, edge.LocalPosition.Y, -1);
            SoundManager.Instance.CreateAudio(CastleSounds.MagicDust, DustSoundDelay, false, Node, true);
        }
        m_State = State.DECELERATING;
        m_TimeEntered = 0;
        m_SharpeningAudio?.Pause(true);
        m_Target = null;
    }

    public override void OnStep()
    {
        var step = Time.Delta;
        switch (m_State)
        {
            case State.DECELERATING:
                // The rate is negative, so it is added. At -0.025 a wheel at full speed takes
                // about 80 seconds to run down.
                m_Speed += m_Deceleration * step;
                if (m_Speed < 0)
                {
                    m_Animator.SetBool("Smile!", true);
                    m_State = State.IDLE;
                    m_Audio?.Pause(true);
                    m_SharpeningAudio?.Pause(true);
                }
                break;
            case State.ACCELERATING:
                m_Speed += m_Acceleration * step;
                break;
            case State.BURST:
                // Speed stays at the top while the finger holds, unless an edge past its wait
                // switches the state to ACCELERATING.
                m_Speed = Fastest;
                break;
        }
        // This also catches the step that has just turned idle. Its slightly negative speed stays
        // until the next active step clamps it to 0.
        if (m_State == State.IDLE)
            return;
        m_Speed = Math.Clamp(m_Speed, 0, Fastest);
        m_Animator.SetFloat("Speed", m_Speed);
        SharpeningProcess();
    }

    public void SharpeningProcess()
    {
        if (Time.Now - m_TimeEntered <= SparksAfter || !m_Target.Exists())
            return;
        m_Audio?.Pause(false);
        m_SharpeningAudio?.Pause(false);
        m_Audio?.SetParameter(new Volume(m_Speed * LoudnessPerSpeed));
        Misc.EnableEmission(m_Particle, true);
        // Set again on each step of contact, so a blade still held overrides the DECELERATING that
        // a lifted finger leaves behind.
        m_State = State.ACCELERATING;
        m_Animator.SetBool("Smile!", false);
        // The sparks follow the edge along X only and keep their own height and depth.
        m_Particle.Node.Position = m_Particle.Node.Position.WithX(m_Target.Position.X);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Audio?.Pause(true);
        m_SharpeningAudio?.Pause(true);
        m_Target = null;
        m_Speed = 0;
        m_State = State.IDLE;
        m_TimeEntered = 0;
        m_Animator.SetBool("Smile!", false);
        m_Animator.SetFloat("Speed", 0);
        // Moves the animator far ahead in one call, so the values just set play out here and not
        // over later frames.
        m_Animator.Advance(AtOnce);
    }
}
