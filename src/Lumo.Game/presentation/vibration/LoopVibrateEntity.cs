/*
 * Counts fixed steps in two alternating counters, and registers or unregisters itself with the
 * vibration manager at each change of turn.
 */
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Buzzes and rests by turns, about two seconds each.</summary>
public sealed class LoopVibrateEntity : VibrateEntity
{
    private const int TurnFrames = 100;

    [Authored]
    private int m_VibrateFrame = TurnFrames;

    [Authored]
    private int m_SilentFrame = TurnFrames;
    private bool m_IsOn = true;

    public override void OnFixedStep()
    {
        ref int framesLeft = ref m_IsOn ? ref m_VibrateFrame : ref m_SilentFrame;
        // The decrement comes before the test: a counter of 100 lets 100 steps pass, and the 101st
        // changes the turn.
        if (--framesLeft >= 0)
            return;
        // Refills the counter that just ran out, so the authored values hold only for the first
        // turn of each kind.
        framesLeft = TurnFrames;
        m_IsOn = !m_IsOn;
        if (m_IsOn)
            VibrateManager.Instance.Register(this);
        else
            VibrateManager.Instance.Unregister(this);
    }
}
