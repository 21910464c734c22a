/*
 * Runs a timed eruption in which the effect node's active state doubles as the record of whether
 * it is on. A press switches the effect and button look on, plays the sound and starts a countdown
 * that switches them back. Loading and disabling also return it to idle.
 */
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A button in a crater: pressed, it sets off its eruption for a few seconds.</summary>
public class CraterEffects : InteractableObject
{
    [Authored]
    protected float m_TurnOffTime = 5;

    [Authored]
    protected Node m_Effect = null!;

    protected Routine? m_Routine;

    [Authored]
    protected Node? m_IdleButton;

    [Authored]
    protected Node? m_PressedButton;

    [Authored]
    protected SoundType m_SoundFX;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        // A press while it erupts neither starts it again nor makes it last longer.
        if (m_Effect.ActiveSelf)
            return;
        SetEffect(true);
        SoundManager.Instance.CreateAudio(m_SoundFX, 0, false, Node, true);
        m_Routine = StartRoutine(TurnOff());
    }

    public override void OnDisable()
    {
        // Once the countdown is stopped nothing else would end the eruption, so it is ended here
        // too.
        if (!m_Effect.ActiveSelf || m_Routine is null)
            return;
        StopRoutine(m_Routine);
        m_Routine = null;
        SetEffect(false);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        SetEffect(false);
    }

    public bool IsErupting() => m_Effect.ActiveSelf;

    protected void SetEffect(bool on)
    {
        m_IdleButton?.SetActive(!on);
        m_PressedButton?.SetActive(on);
        m_Effect.SetActive(on);
    }

    private IEnumerator<Wait> TurnOff()
    {
        yield return Wait.Seconds(m_TurnOffTime);
        // Cleared so that OnDisable does not try to stop a countdown that has finished.
        m_Routine = null;
        SetEffect(false);
    }
}
