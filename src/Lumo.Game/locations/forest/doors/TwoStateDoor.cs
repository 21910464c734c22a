using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A door that opens and shuts at a tap and shows what is behind it while open.</summary>
/// <remarks>While it moves none of its bodies blocks anything, and what is behind it can be seen but not touched.</remarks>
public abstract class TwoStateDoor : Simple2StateObjectWithActionDown
{
    [Authored]
    protected PhysicsBody? m_ColliderClosed;

    [Authored]
    protected PhysicsBody? m_ColliderOpened;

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

    public override void ApplyState(StateMicroSaveData data)
    {
        // Applied once the whole location stands, so that a door is never seen or heard moving while it loads.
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
        Move(on, silent);
        if (silent)
        {
            m_HiddenObjects?.SetState(on ? HideState.Normal : HideState.NoVisual);
            RefreshColliders();
        }
        else
        {
            m_HiddenObjects?.SetState(HideState.NoPhysics);
            m_ColliderClosed?.EnableBy(false, HashText);
            foreach (var body in OpenBodies())
                body?.EnableBy(false, HashText);
            SoundManager.Instance.CreateAudio(on ? m_OpenSound : m_CloseSound, SoundDelay, false, Node, true);
        }
        if (on)
            m_DoubleDoors?.SetOpenedDoors(m_RightDoor, true);
    }

    /// <summary>Brings what is behind, the bodies and the pair in line with whether the door is open.</summary>
    public virtual void RefreshColliders()
    {
        m_HiddenObjects?.SetState(m_On ? HideState.Normal : HideState.NoVisual);
        foreach (var body in OpenBodies())
            body?.EnableBy(m_On, HashText);
        m_ColliderClosed?.EnableBy(!m_On, HashText);
        m_DoubleDoors?.SetOpenedDoors(m_RightDoor, m_On);
    }

    /// <summary>Moves the door towards open or shut; at once when <paramref name="silent"/>.</summary>
    /// <remarks>Once the move has ended the door calls <see cref="RefreshColliders()"/>.</remarks>
    protected abstract void Move(bool on, bool silent);

    /// <summary>Seconds between the start of the move and its sound.</summary>
    protected virtual float SoundDelay => 0;

    /// <summary>The bodies that stand while the door is open.</summary>
    protected virtual PhysicsBody?[] OpenBodies() => [m_ColliderOpened];
}
