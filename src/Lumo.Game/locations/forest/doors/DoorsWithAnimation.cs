using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A door, hatch or button that plays its clip open and shut at a tap and shows what is behind it.</summary>
public class DoorsWithAnimation : Simple2StateObjectWithActionDown
{
    [Authored]
    protected PhysicsBody? m_ColliderClosed;

    [Authored]
    protected PhysicsBody? m_ColliderOpened;

    /// <summary>Switched together with <see cref="m_ColliderOpened"/>.</summary>
    [Authored]
    protected PhysicsBody? m_ColliderOpened2;

    [Authored]
    protected SoundType m_OpenSound;

    [Authored]
    protected SoundType m_CloseSound;

    [Authored]
    protected HideCandidates? m_HiddenObjects;

    [Authored]
    protected bool m_RightDoor;

    [Authored]
    protected DoubleDoors? m_DoubleDoors;

    /// <summary>Runs from shut to open.</summary>
    [Authored]
    protected OptiTwoStateAnimation m_Animation = null!;

    /// <summary>Seconds between the start of the clip and its sound.</summary>
    [Authored]
    protected float m_SoundDelay;

    public override void Init()
    {
        base.Init();
        // Through the virtual call, so that a door built on this one hears the end of its clip.
        m_Animation.SetAnimationEndMethod(on => RefreshColliders(on));
    }

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is BoolMicroSaveData state)
            m_On = state.ValueB;
    }

    public override void PostLoad()
    {
        base.PostLoad();
        SetOn(m_On, silent: true);
    }

    public override void SetOn(bool on, bool silent)
    {
        base.SetOn(on, silent);
        m_Animation.Play(on, silent);
        if (silent)
        {
            m_HiddenObjects?.SetState(on ? HideState.Normal : HideState.NoVisual);
            RefreshColliders();
        }
        else
        {
            m_HiddenObjects?.SetState(HideState.NoPhysics);
            foreach (var body in Bodies())
                body?.EnableBy(false, HashText);
            SoundManager.Instance.CreateAudio(on ? m_OpenSound : m_CloseSound, m_SoundDelay, false, Node, true);
        }
        if (on)
            m_DoubleDoors?.SetOpenedDoors(m_RightDoor, true);
    }

    /// <summary>The end of the clip.</summary>
    public virtual void RefreshColliders(bool on) => RefreshColliders();

    /// <summary>Brings what is behind, the bodies and the pair in line with whether the door is open.</summary>
    public virtual void RefreshColliders()
    {
        m_HiddenObjects?.SetState(m_On ? HideState.Normal : HideState.NoVisual);
        m_ColliderOpened?.EnableBy(m_On, HashText);
        m_ColliderOpened2?.EnableBy(m_On, HashText);
        m_ColliderClosed?.EnableBy(!m_On, HashText);
        m_DoubleDoors?.SetOpenedDoors(m_RightDoor, m_On);
    }

    private PhysicsBody?[] Bodies() => [m_ColliderClosed, m_ColliderOpened, m_ColliderOpened2];
}
