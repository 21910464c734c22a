/*
 * Runs one box at a time, in an order shuffled by Init. The boxes' flags must be set before Init,
 * which keeps only those that CanAnimate. Each fixed step waits for the current box, then for any
 * delay, and starts the next.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Lets the boxes that wait to be opened fidget one after another.</summary>
public sealed class CalendarItemAnimationHandler : Component
{
    private const float LoneBoxRest = 2;

    [Authored]
    private List<CalendarItemAnimation> m_BoxList = [];

    private IList<CalendarItemAnimation> m_AnimatingBoxList = [];
    private CalendarItemAnimation? m_CurrentAnimating;
    private int m_Index;
    private float m_AdditionalDelay;

    public void Init() => m_AnimatingBoxList = Misc.Shuffle(m_BoxList.FindAll(box => box.CanAnimate()));

    public override void OnFixedStep()
    {
        if (m_CurrentAnimating?.IsPlaying() == true)
            return;
        m_AdditionalDelay -= Time.FixedDelta;
        if (m_AdditionalDelay <= 0)
            StartAnimation();
    }

    public void StartAnimation()
    {
        var count = m_AnimatingBoxList.Count;
        if (count == 0)
            return;
        m_CurrentAnimating = m_AnimatingBoxList[m_Index % count];
        m_CurrentAnimating.PlayRandom();
        m_Index = (m_Index + 1) % count;
        // Counts down only after the fidget ends, so a lone box rests two full seconds between
        // fidgets.
        if (count == 1)
            m_AdditionalDelay = LoneBoxRest;
    }
}
