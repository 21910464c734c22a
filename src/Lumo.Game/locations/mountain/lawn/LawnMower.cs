/*
 * Turns a state into the mower's clip, its two engine loops and a winding pitch.
 * LawnMoverInteractionComponent picks the state on press, on release and at its periodic grass
 * check, so the same state can arrive many times in a row. Entering the mowing state drops m_Pitch
 * to 0, and OnFixedStep then raises it to 1 and passes it to the main loop. The wheels turn apart
 * from this, in ActionStay, from the held position alone.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

public enum LawnMowerState
{
    Idle,
    Pressed,
    PressedLawnMoving,
}

/// <summary>A toy mower: it hums while held and roars up, faster and higher, while it runs over free grass.</summary>
public class LawnMower : InteractableObject
{
    // The clip names are swapped on purpose: the mower at rest shows "Pressed", and it runs on "Idle".
    private const string RestingClip = "LawnMowerPressed";
    private const string RunningClip = "LawnMowerIdle";
    private const float HeldClipSpeed = 2;
    private const float MowingClipSpeed = 5;
    private const float HeldSlowVolume = 1;
    private const float MowingSlowVolume = 0.5f;
    private const float LowestPitch = 0.6f;
    private const float PitchRise = 0.4f;
    private const float WheelTurn = -300;

    [Authored]
    private ClipPlayer m_Animation = null!;

    [Authored]
    private Node m_Wheel1 = null!;

    [Authored]
    private Node m_Wheel2 = null!;

    /// <summary>
    /// Progress of the engine's wind-up from 0 to 1, not the pitch heard; at 1 OnFixedStep has
    /// nothing left to do.
    /// </summary>
    [Authored]
    private float m_Pitch = 1;

    private AudioElement? m_AudioLoop;
    private AudioElement? m_AudioLoopSlow;
    private LawnMowerState m_State;

    public float GetPitch() => m_Pitch;

    public LawnMowerState GetAnimationState() => m_State;

    public override void Init()
    {
        base.Init();
        m_AudioLoop = SoundManager.Instance.CreateAudioLoop(MountainSounds.Floor2.LawnMover, Node, true);
        m_AudioLoopSlow = SoundManager.Instance.CreateAudioLoop(MountainSounds.Floor2.LawnMoverSlow, Node, true);
    }

    public override void OnEnable()
    {
        base.OnEnable();
        SetAnimationState(LawnMowerState.Idle);
    }

    public void SetAnimationState(LawnMowerState state)
    {
        switch (state)
        {
            case LawnMowerState.Idle:
                m_Animation.Play(RestingClip);
                m_AudioLoop?.Pause(true);
                m_AudioLoopSlow?.Pause(true);
                m_Pitch = 1;
                break;
            case LawnMowerState.Pressed:
                PlayRunning(HeldClipSpeed);
                m_AudioLoop?.Pause(true);
                m_AudioLoopSlow?.SetParameter(new Volume(HeldSlowVolume));
                m_AudioLoopSlow?.Pause(false);
                m_Pitch = 1;
                break;
            case LawnMowerState.PressedLawnMoving:
                PlayRunning(MowingClipSpeed);
                m_AudioLoop?.Pause(false);
                m_AudioLoopSlow?.SetParameter(new Volume(MowingSlowVolume));
                m_AudioLoopSlow?.Pause(false);
                // Each run onto free grass winds the engine up again from low; staying on it keeps the pitch.
                if (m_Pitch == 1 && m_State != LawnMowerState.PressedLawnMoving)
                    m_Pitch = 0;
                break;
        }
        // Stored only after the switch, because the mowing case compares against the state before
        // this call.
        m_State = state;
    }

    public override void OnFixedStep()
    {
        if (m_Pitch >= 1)
            return;
        // Capped at exactly 1, which the equality test in SetAnimationState relies on.
        m_Pitch = Math.Min(m_Pitch + Time.FixedDelta, 1);
        // Progress 0 plays at pitch 0.6, 0.5 at 0.8 and 1 at 1.0.
        m_AudioLoop?.SetParameter(new AudioPitch(m_Pitch * PitchRise + LowestPitch));
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        // The angle comes from X itself, not from the distance moved, so drawing the mower back
        // unwinds the wheels: X 0.5 gives -150 degrees, X 0 gives 0.
        var turn = new Vector3(0, 0, WheelTurn * position.X);
        m_Wheel1.LocalEulerAngles = turn;
        m_Wheel2.LocalEulerAngles = turn;
    }

    private void PlayRunning(float speed)
    {
        if (m_Animation[RunningClip] is { } clip)
            clip.Speed = speed;
        m_Animation.Play(RunningClip);
    }
}
