/*
 * Turns one stored start moment into a due time for each timer, then drives the timers once a
 * second. PostLoad picks the storage key by mode, reads the start or stores a new one, and hands
 * out due times in list order before the ticking begins. The start is kept in the preferences, so
 * later loads count from the same moment.
 */
using System.Globalization;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Unlocks a kit's pieces one a day, counted from the child's first visit.</summary>
public sealed class SS_TimerController : InteractableObject
{
    /// <summary>
    /// A new start lies three days back, so with daily steps the first three timers are due at once
    /// and the fourth a day later.
    /// </summary>
    private static readonly TimeSpan HeadStart = TimeSpan.FromDays(3);
    private static readonly TimeSpan Interval = TimeSpan.FromDays(1);
    private static readonly TimeSpan TestInterval = TimeSpan.FromMinutes(10);

    /// <summary>In the order of unlocking.</summary>
    [Authored]
    private List<EventTimer> timers = [];

    [Authored]
    private TimerMode mode = TimerMode.REAL;

    [Authored]
    private string testingSaveFile = "Xmas2021_StartTime_Test_4BodiesUnlocked";

    [Authored]
    private string realSaveFile = "Xmas_StartTime_Real_4BodiesUnlocked";

    private string currentSaveFile = "";

    public override void PostLoad()
    {
        currentSaveFile = mode == TimerMode.REAL ? realSaveFile : testingSaveFile;
        var due = StoredStart() ?? StoreNewStart();
        foreach (var timer in timers)
        {
            due += mode == TimerMode.REAL ? Interval : TestInterval;
            timer.SetTimers(due.Year, due.Month, due.Day, due.Hour, due.Minute, due.Second, mode);
        }
        // Loading again would otherwise add a second repeating call.
        CancelCalls();
        CallRepeating(Tick, 1, 1);
    }

    /// <summary>Null when there is none, or none that the timers could count from.</summary>
    private DateTime? StoredStart()
    {
        if (!long.TryParse(Prefs.GetString(currentSaveFile), CultureInfo.InvariantCulture, out var packed))
            return null;
        var earliest = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);
        // Leaves room for one interval per timer, so adding them up in PostLoad cannot run past
        // the largest date.
        var latest = DateTime.SpecifyKind(DateTime.MaxValue - Interval * timers.Count, DateTimeKind.Utc);
        // The packed number also carries the kind of time, so this range admits UTC values and
        // shuts out local or unspecified ones.
        return packed >= earliest.ToBinary() && packed <= latest.ToBinary() ? DateTime.FromBinary(packed) : null;
    }

    private DateTime StoreNewStart()
    {
        var start = Time.UtcNow - HeadStart;
        Prefs.SetString(currentSaveFile, start.ToBinary().ToString(CultureInfo.InvariantCulture));
        return start;
    }

    private void Tick()
    {
        foreach (var timer in timers.Where(timer => !timer.IsComplete()))
            timer.Tick();
    }
}
