/*
 * Starts every set of track runners on a press and holds the button down for a set time. The
 * countdown routine doubles as the busy flag, so presses are ignored until it ends.
 */
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A button in a crater that sends little runners off along their tracks.</summary>
public class CraterRunnerEffect : InteractableObject
{
    [Authored]
    protected float m_TurnOffTime = 5;

    [Authored]
    protected TrackRunners[] m_Runners = [];

    protected Routine? m_Routine;

    [Authored]
    protected Node? m_IdleButton;

    [Authored]
    protected Node? m_PressedButton;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (m_Routine is not null)
            return;
        SetEffect(true);
        m_Routine = StartRoutine(TurnOff());
    }

    /// <summary>The button keeps its look; a runner already on its way goes on.</summary>
    public override void OnDisable()
    {
        StopRoutine(m_Routine);
        // Without this a press after the object is enabled again would still be taken for one
        // during the countdown.
        m_Routine = null;
    }

    public override void PostLoad()
    {
        base.PostLoad();
        SetEffect(false);
    }

    protected void SetEffect(bool on)
    {
        m_IdleButton?.SetActive(!on);
        m_PressedButton?.SetActive(on);
        // Switching off changes only the button, so PostLoad and the countdown can call this
        // without sending runners out.
        if (!on)
            return;
        foreach (var runners in m_Runners)
            runners.StartTrackRunners();
    }

    private IEnumerator<Wait> TurnOff()
    {
        yield return Wait.Seconds(m_TurnOffTime);
        m_Routine = null;
        SetEffect(false);
    }
}
