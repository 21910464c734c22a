using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A door that swings open about its hinge at a tap and shows what is behind it.</summary>
/// <remarks>While it swings neither of its bodies blocks anything, and what is behind it can be seen but not touched.</remarks>
public class Doors : Simple2StateObjectWithActionDown
{
    private const float SwingSeconds = 0.5f;

    [Authored]
    protected PhysicsBody? m_ColliderClosed;

    [Authored]
    protected PhysicsBody? m_ColliderOpened;

    /// <summary>The door's turn about y, in degrees, while open.</summary>
    [Authored]
    protected float m_TargetAngle;

    /// <summary>The door's turn about y, in degrees, while shut.</summary>
    [Authored]
    protected float m_InitAngle;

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

    private Routine? m_Swing;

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
        var end = on ? m_TargetAngle : m_InitAngle;
        var start = on ? m_InitAngle : m_TargetAngle;
        if (silent)
        {
            m_HiddenObjects?.SetState(on ? HideState.Normal : HideState.NoVisual);
            StopRoutine(m_Swing);
            m_Swing = null;
            Node.LocalEulerAngles = new Vector3(0, end, 0);
            RefreshColliders();
        }
        else
        {
            m_HiddenObjects?.SetState(HideState.NoPhysics);
            m_ColliderOpened?.EnableBy(false, HashText);
            m_ColliderClosed?.EnableBy(false, HashText);
            // A press while the door moves turns it back from its other end at once.
            StopRoutine(m_Swing);
            m_Swing = StartRoutine(Swing(start, end));
            SoundManager.Instance.CreateAudio(on ? m_OpenSound : m_CloseSound, 0, false, Node, true);
        }
        if (on)
            m_DoubleDoors?.SetOpenedDoors(m_RightDoor, true);
    }

    private IEnumerator<Wait> Swing(float start, float end)
    {
        for (var time = 0f; time < SwingSeconds; time += Time.Delta)
        {
            Node.LocalEulerAngles = new Vector3(0, Maths.SmoothStep(start, end, time / SwingSeconds), 0);
            yield return Wait.Frame;
        }
        Node.LocalEulerAngles = new Vector3(0, end, 0);
        m_Swing = null;
        RefreshColliders();
    }

    /// <summary>Brings what is behind, the two bodies and the pair in line with whether the door is open.</summary>
    public virtual void RefreshColliders()
    {
        m_HiddenObjects?.SetState(m_On ? HideState.Normal : HideState.NoVisual);
        m_ColliderOpened?.EnableBy(m_On, HashText);
        m_ColliderClosed?.EnableBy(!m_On, HashText);
        m_DoubleDoors?.SetOpenedDoors(m_RightDoor, m_On);
    }
}
