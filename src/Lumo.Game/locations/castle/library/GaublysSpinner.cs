/*
 * Spins a globe from finger movement and lets it run down after release. ActionDown starts a
 * silent sound loop, ActionStay sets the speed from the pointer, and ActionUp starts SlowDown,
 * which brings the speed to zero and ends the loop. Speed changes go through SetSpeed, which keeps
 * the animator and the loop's volume in step with it.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A globe that turns with a finger swept across it and slows to a stop when let go.</summary>
public class GaublysSpinner : InteractableObject
{
    private const float FingerGain = 3;
    private const float SlowingPerSecond = 4;
    private const float LoopFadeTime = 0.5f;
    private const string SpeedParameter = "Speed";

    [Authored]
    private float m_MaxSpeed = 12;

    private float m_CurrentSpeed;
    private float m_TargetSpeed;
    private Animator? m_Animator;
    private AudioElement? m_Audio;

    public float GetCurrentSpeed() => m_CurrentSpeed;

    public override void Init()
    {
        base.Init();
        m_Animator = Get<Animator>();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        // Stops a slowdown left from the last touch, which would fight the finger over the speed
        // and finally stop the new loop.
        StopAllRoutines();
        m_Audio?.Stop();
        m_Audio = SoundManager.Instance.CreateAudioLoop(
            CastleSounds.Floor3.GlobeSpin,
            Node,
            true,
            new PauseStopTime(LoopFadeTime),
            new Volume(0)
        );
        m_Audio?.Pause(false);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        // With a maximum of 12, a movement of 5 gives 15 and is cut to 12 at full volume; -2 gives
        // -6, the other way at half volume.
        SetSpeed(Math.Clamp(FingerGain * Input.MouseX, -m_MaxSpeed, m_MaxSpeed));
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_TargetSpeed = 0;
        StartRoutine(SlowDown());
    }

    public override void ResetState()
    {
        base.ResetState();
        StopLoop();
    }

    private IEnumerator<Wait> SlowDown()
    {
        while (m_CurrentSpeed != m_TargetSpeed)
        {
            var step = SlowingPerSecond * Time.Delta;
            // Max and Min stop exactly on the target, so the loop's exact float comparison does
            // end. From 12, at 4 per second, that takes about 3 seconds.
            SetSpeed(
                m_CurrentSpeed > m_TargetSpeed
                    ? Math.Max(m_CurrentSpeed - step, m_TargetSpeed)
                    : Math.Min(m_CurrentSpeed + step, m_TargetSpeed)
            );
            yield return Wait.Frame;
        }
        StopLoop();
    }

    private void SetSpeed(float speed)
    {
        m_CurrentSpeed = speed;
        m_Animator?.SetFloat(SpeedParameter, speed);
        m_Audio?.SetParameter(new Volume(Math.Abs(speed / m_MaxSpeed)));
    }

    private void StopLoop()
    {
        m_Audio?.Stop();
        m_Audio = null;
    }
}
