using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A musical button in the wall: a touch plays its note and lights it, and the lit button drives its action.</summary>
/// <remarks>
/// Pressed in is the door's open state. The light follows the touch at once; the press itself waits until the action
/// is free, and only the latest request is carried out.
/// </remarks>
public class EnigmaButton : DoorsWithAnimation
{
    [Authored]
    protected Node? m_Glow;

    [Authored]
    protected ParticleEmitter? m_Particles;

    [Authored]
    protected Node? m_Highlight;

    [Authored]
    protected EnigmaButtonActionWait? m_ActionWait;

    [Authored]
    protected EnigmaButtonsManager? m_Parent;

    [Authored]
    protected float m_NotePitch = 1;

    /// <summary>Whether the button is lit, which is the state asked for.</summary>
    protected bool m_LastOn;

    public bool IsLit() => m_LastOn;

    public override void ActionDown(Vector3 position, int finger)
    {
        m_LastOn = !m_LastOn;
        SoundManager.Instance.CreateAudio(
            PandoraSounds.EnigmaKeyNote,
            0,
            false,
            Node,
            true,
            new AudioPitch(m_NotePitch)
        );
        Visualization(m_LastOn);
        if (m_ActionWait is null)
            SetOn(!m_On, silent: false);
        if (m_LastOn)
            m_Parent?.CloseOtherButtons(this);
    }

    public override void OnFixedStep()
    {
        if (m_ActionWait is null || m_LastOn == m_On || m_ActionWait.IsBusy())
            return;
        if (m_On)
        {
            m_ActionWait.StartClose();
            StartClose();
        }
        else
        {
            SetOn(true, silent: false);
            m_ActionWait.StartOpen();
        }
    }

    /// <summary>Puts the light out, when it is lit.</summary>
    public void TurnOff()
    {
        if (!m_LastOn)
            return;
        m_LastOn = false;
        Visualization(false);
        if (m_ActionWait is null)
            SetOn(!m_On, silent: false);
    }

    public void Visualization(bool on)
    {
        m_Highlight?.SetActive(on);
        if (m_Particles is not null)
        {
            // Forward by a few seconds, so that the light shows at full strength at once.
            m_Particles.Play();
            Misc.EnableEmission(m_Particles, on);
            m_Particles.Simulate(5);
            m_Particles.Play();
        }
        m_Glow?.SetActive(on);
    }

    /// <summary>Presses the button in or lets it out, for the clip's events.</summary>
    public void PassOnOff() => SetOn(!m_On, silent: false);

    public override void RefreshColliders()
    {
        base.RefreshColliders();
        if (m_ActionWait is not null && m_On)
            m_ActionWait.EnablePhysics(true);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        m_ActionWait?.PostLoad(m_On);
        m_LastOn = m_On;
        Visualization(m_On);
    }

    /// <summary>The button has begun to let its action go.</summary>
    public virtual void StartClose() { }
}
