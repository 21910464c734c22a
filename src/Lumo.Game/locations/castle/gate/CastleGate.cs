using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A machine wound by holding it: the gate rises, or falls, while the finger stays. At each end it stops with a clank
/// and dust, and the next winding goes the other way. A short tap winds it a little.
/// </summary>
public class CastleGate : InteractableObject
{
    /// <summary>A release sooner than this after the press is a tap.</summary>
    public const float TapSeconds = 0.5f;

    /// <summary>How many frames a tap winds.</summary>
    public const int TapFrames = 25;

    /// <summary>Where the top end stops, just short of the clip's end so that it is not played past.</summary>
    public const float HighestOffset = 0.999f;

    [Authored]
    protected Animator m_Animator = null!;

    [Authored]
    protected SoundType m_AnimationLoopSound;

    [Authored]
    protected SoundType m_AnimationEndSound;

    /// <summary>How far through the clip a second of winding goes.</summary>
    [Authored]
    protected float m_AnimationSpeed;

    [Authored]
    protected string m_AnimationStateName = "";

    [Authored]
    protected Node? m_ParticlesLow;

    [Authored]
    protected Node? m_ParticlesHigh;

    protected CastleGateMicroSaveData m_Values = new();
    protected bool m_Stopped;
    protected AudioElement? m_Audio;

    [Authored]
    protected Animator? m_AnimatorValue;

    protected ParticleEmitter[] m_PartL = [];
    protected ParticleEmitter[] m_PartH = [];

    private Routine? m_TapRoutine;
    protected float m_PressedTime;

    public float GetOffset() => m_Values.Offset;

    public int GetDirection() => m_Values.Dir;

    public bool IsStopped() => m_Stopped;

    public override void Init()
    {
        base.Init();
        if (m_Values.Dir == 0)
            m_Values.Dir = 1;
        m_Stopped = false;
        m_PartL = Systems(m_ParticlesLow);
        m_PartH = Systems(m_ParticlesHigh);
        m_Audio = SoundManager.Instance.CreateAudioLoop(m_AnimationLoopSound, Node, true);
    }

    public override void OnEnable()
    {
        base.OnEnable();
        ShowSaved();
    }

    /// <summary>Shows the winding where it stands, once the animator can show anything.</summary>
    protected void ShowSaved()
    {
        if (m_Animator.Exists() && m_Animator.Enabled && m_Animator.Node.IsActive)
            ShowOffset();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_PressedTime = Time.Now;
        StartAnimation();
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        ProcessAnimation(-1);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        EndAnimation();
    }

    public void StartAnimation()
    {
        m_Stopped = false;
        m_Audio?.Pause(false);
    }

    public void EndAnimation()
    {
        if (Time.Now - m_PressedTime < TapSeconds)
        {
            StopRoutine(m_TapRoutine);
            m_TapRoutine = StartRoutine(Tap());
        }
        else
            m_Audio?.Pause(true);
    }

    /// <summary>One step of winding: a negative value winds on by the frame's share; any other is the new offset.</summary>
    public virtual void ProcessAnimation(float value)
    {
        if (m_Stopped)
        {
            m_Audio?.Pause(true);
            return;
        }
        if (!(value >= 0))
            value = m_Values.Offset + m_AnimationSpeed * m_Values.Dir * Time.Delta;
        m_Values.Offset = value;
        if (value <= 0 || value >= 1)
        {
            m_Values.Offset = Math.Clamp(value, 0, 1);
            AnimationEnd();
        }
        ShowOffset();
    }

    /// <summary>An end is reached: the gate stops there and will wind back the other way.</summary>
    public virtual void AnimationEnd()
    {
        m_Values.Dir = -m_Values.Dir;
        m_Values.Offset = Math.Clamp(m_Values.Offset, 0, HighestOffset);
        m_Stopped = true;
        PlayEffects();
    }

    public virtual void PlayEffects()
    {
        SoundManager.Instance.CreateAudio(m_AnimationEndSound, 0, false, Node, true);
        PlayParticles(m_Values.Dir == 1 ? m_PartL : m_PartH);
    }

    public static void PlayParticles(ParticleEmitter[] systems)
    {
        foreach (var system in systems)
            system.Play(withChildren: false);
    }

    public override StateMicroSaveData? GetState() => m_Values;

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not CastleGateMicroSaveData saved)
            return;
        m_Values = saved;
        ShowSaved();
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Audio?.Pause(true);
    }

    private IEnumerator<Wait> Tap()
    {
        for (var frame = 0; frame < TapFrames; frame++)
        {
            ProcessAnimation(-1);
            if (frame < TapFrames - 1)
                yield return Wait.Frame;
        }
        if (!m_Pressed)
            m_Audio?.Pause(true);
        m_TapRoutine = null;
    }

    private void ShowOffset() => m_Animator.Play(m_AnimationStateName, 0, m_Values.Offset);

    private static ParticleEmitter[] Systems(Node? root) =>
        root.Exists() ? [.. root.GetAllInChildren<ParticleEmitter>(includeInactive: true)] : [];
}
