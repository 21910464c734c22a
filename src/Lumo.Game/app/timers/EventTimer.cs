using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Application;

public enum TimerMode
{
    TEST,
    REAL,
}

/// <summary>A piece of a kit that the <see cref="EventTimer"/> on its node unlocks.</summary>
public interface ITimedLock
{
    bool IsLocked();

    /// <summary>Unless it is <paramref name="silent"/>, unlocking comes with an effect and a sound.</summary>
    void DoLock(bool locked, bool silent);
}

/// <summary>
/// The padlock on a piece that is not due yet, with a count-down on its last day. The digits stand in the world, as
/// the pieces of a kit's shelf do.
/// </summary>
public sealed class EventTimer : Component
{
    private static readonly Color Warning = new(1, 88 / 255f, 36 / 255f, 1);
    private static readonly TimeSpan CountDown = TimeSpan.FromDays(1);
    private static readonly TimeSpan TestCountDown = TimeSpan.FromMinutes(10);

    [Authored]
    private Node _imgLock = null!;

    [Authored]
    private Node _objTimerBg = null!;

    [Authored]
    private WorldText _txtTimerLHS = null!;

    [Authored]
    private WorldText _txtTimerMID = null!;

    [Authored]
    private WorldText _txtTimerRHS = null!;

    private DateTime targetTime;
    private TimeSpan diffTime;
    private bool isComplete;
    private TimerMode timerMode = TimerMode.REAL;
    private ITimedLock? sEntity;

    // Looked up on first use: a piece in a closed kit gets its date before it has ever been active.
    private ITimedLock Piece => sEntity ??= Node.Components.OfType<ITimedLock>().First();

    public bool IsComplete() => isComplete;

    public void SetTimers(int year, int month, int day, int hours, int minutes, int seconds, TimerMode mode)
    {
        timerMode = mode;
        SetTimers(year, month, day, hours, minutes, seconds);
    }

    public void SetTimers(int year, int month, int day, int hours, int minutes, int seconds)
    {
        targetTime = new DateTime(year, month, day, hours, minutes, seconds, DateTimeKind.Utc);
        if (Time.UtcNow >= targetTime)
            Piece.DoLock(false, silent: true);
    }

    public void Tick()
    {
        diffTime = targetTime - Time.UtcNow;
        FormatTime(diffTime);
        CheckTimers();
    }

    private void FormatTime(TimeSpan left)
    {
        var isLastMinute = left.TotalMinutes < 1;
        _txtTimerMID.Text = left.Seconds % 2 == 0 ? ":" : " ";
        _txtTimerLHS.Text = isLastMinute ? "" : $"{left.Hours:D2}";
        _txtTimerRHS.Text = $"{(isLastMinute ? left.Seconds : left.Minutes):D2}";
        if (isLastMinute)
            _txtTimerMID.Color = _txtTimerRHS.Color = Warning;
    }

    private void CheckTimers()
    {
        var isDue = diffTime <= TimeSpan.Zero;
        var isCounting = !isDue && diffTime < (timerMode == TimerMode.REAL ? CountDown : TestCountDown);
        _objTimerBg.SetActive(isCounting);
        _txtTimerRHS.Node.Parent!.SetActive(isCounting);
        if (!isDue)
            return;
        isComplete = true;
        _imgLock.SetActive(false);
        if (Piece.IsLocked())
            Piece.DoLock(false, silent: false);
    }
}
