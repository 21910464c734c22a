using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A hidden room of diamonds behind the rock, that opens once the drill has bored into it for long enough.</summary>
public class DiamondsSecretRoom : Simple2StateObjectWithActionDown
{
    /// <summary>Seconds of drilling that open the room.</summary>
    public const float DrillSeconds = 2;

    [Authored]
    protected OptiTwoStateAnimation m_Animation = null!;

    [Authored]
    protected HideCandidates? m_HiddenObjects;

    [Authored]
    protected ParticleEmitter? m_OpenParticles;

    [Authored]
    protected ParticleEmitter? m_CloseParticles;

    /// <summary>Drilling still needed; below zero for good while the room is open.</summary>
    protected float m_Time = DrillSeconds;

    public float GetTimeLeft() => m_Time;

    public override void SetOn(bool on, bool silent)
    {
        m_On = on;
        m_Time = on ? float.MinValue : DrillSeconds;
        m_Animation.SetAnimationEndMethod(OnAnimationFinished);
        m_Animation.Play(on, silent);
        if (silent)
        {
            m_HiddenObjects?.SetState(on ? HideState.Normal : HideState.NoVisual);
            return;
        }
        m_HiddenObjects?.SetState(HideState.NoPhysics);
        m_CloseParticles?.Play();
        if (on)
            m_OpenParticles?.Play();
    }

    public void OnAnimationFinished(bool on)
    {
        m_HiddenObjects?.SetState(on ? HideState.Normal : HideState.NoVisual);
        if (on)
            SoundManager.Instance.CreateAudio(CastleSounds.MagicDust, 0, false, Node, true);
    }

    /// <summary>One frame of drilling into the closed room.</summary>
    public void Drill()
    {
        if (m_Time <= 0)
            return;
        m_Time -= Time.Delta;
        if (m_Time <= 0)
            SetOn(true, silent: false);
    }
}
