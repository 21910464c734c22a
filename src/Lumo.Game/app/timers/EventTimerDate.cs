/*
 * Keeps a moment as six separately authored numbers and a done flag; it neither checks that the
 * numbers form a valid date nor compares them with the clock, so whoever reads them does both.
 */
using Lumo.Engine;

namespace Lumo.Application;

public enum EventTimerDateType
{
    EVENT_START,
    EVENT_END,
    EVENT_MILESTONE,
}

/// <summary>A moment that something waits for, and whether the wait is over.</summary>
public sealed class EventTimerDate
{
    [Authored]
    private int year;

    [Authored]
    private int month;

    [Authored]
    private int day;

    [Authored]
    private int hours;

    [Authored]
    private int minutes;

    [Authored]
    private int seconds;

    [Authored]
    private bool isComplete;

    public int Year => year;
    public int Month => month;
    public int Day => day;
    public int Hours => hours;
    public int Minutes => minutes;
    public int Seconds => seconds;
    public bool IsComplete => isComplete;

    /// <summary>
    /// One-way: no member here clears the flag again.
    /// </summary>
    public void Complete() => isComplete = true;
}
