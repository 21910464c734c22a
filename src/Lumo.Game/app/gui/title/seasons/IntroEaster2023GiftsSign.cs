/*
 * Fills in the sign once, at start, and leaves it untouched outside the event.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Application;

/// <summary>The sign that counts the days left of Easter.</summary>
public sealed class IntroEaster2023GiftsSign : Component
{
    [Authored]
    private Node calendarRoot = null!;

    [Authored]
    private UiText daysCounterText = null!;

    [Authored]
    private Node lastDayText = null!;

    public override void OnStart()
    {
        if (!IntroEaster2023Utils.IsEventActive())
            return;
        // Today is included: day 0 gives 13 + 1 - 0 = 14 and day 12 gives 2. Day 13 gives 1, and
        // the calendar is hidden.
        var left = IntroEaster2023Utils.EventDayMax + 1 - IntroEaster2023Utils.GetEventDay();
        if (left > 1)
        {
            lastDayText.SetActive(false);
            daysCounterText.Text = $"{left}";
        }
        else
        {
            calendarRoot.SetActive(false);
        }
    }
}
