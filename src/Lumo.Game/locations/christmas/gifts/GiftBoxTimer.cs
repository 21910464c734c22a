using System.Diagnostics;
using System.Globalization;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Foundation;
using Lumo.Services;

namespace Lumo.Locations;

public enum GiftTimerEvent
{
    ON_COMPLETE = 0,
    ON_TICK = 1,
}

/// <summary>
/// Holds a gift back until a moment on the device's clock. The start and target times live in the preferences, so the
/// countdown goes on while the game is closed.
/// </summary>
public class GiftBoxTimer : Component
{
    private const string ConsoleGroup = "Gift timers";
    private const string StartSuffix = "_HStartTime";
    private const string TargetSuffix = "_HTargetTime";
    private const string SetSuffix = "_HTimerSet";

    [Authored]
    private int _timerId;

    [Authored]
    private double _startMinuteOffset;

    [Authored]
    private double _targetMinuteOffset;

    /// <summary>Only a set timer counts and tells its listeners.</summary>
    [Authored]
    private bool _isSet;

    private DateTime _startTime;
    private DateTime _targetTime;
    private TimeSpan _diffTime;
    private Action? onComplete;
    private Action? onTick;
    private float elapsedTime;
    private string _keyStart = "";
    private string _keyTarget = "";
    private string _keySet = "";

    public DateTime StartTime => _startTime;

    public DateTime TargetTime => _targetTime;

    public override void OnCreate()
    {
        BuildKeys();
        if (Prefs.Has(_keyStart))
            _startTime = Read(_keyStart);
        if (Prefs.Has(_keyTarget))
            _targetTime = Read(_keyTarget);
        DevConsole.Instance.CreateButton($"Start gift timer {_timerId}", ConsoleGroup, InitTimer);
        DevConsole.Instance.CreateButton($"Reset gift timer {_timerId}", ConsoleGroup, ResetTimer);
    }

    public override void OnStep()
    {
        if (!_isSet)
            return;
        if (IsComplete())
        {
            Trace("Complete");
            onComplete?.Invoke();
            return;
        }
        if (onTick is not null && IsTickUpdated())
        {
            Trace("OnTick");
            onTick();
        }
        _diffTime = PackedLocalTime.Instant(_targetTime) - Time.UtcNow;
    }

    public override void OnDestroy()
    {
        RemoveEventListeners();
        Write(_keyStart, _startTime);
        Write(_keyTarget, _targetTime);
    }

    /// <summary>The start time is not yet past: the very moment of it still counts as too early.</summary>
    public bool IsTooEarly() => Time.UtcNow <= PackedLocalTime.Instant(_startTime);

    public bool IsComplete() => Time.UtcNow >= PackedLocalTime.Instant(_targetTime);

    /// <summary>Hours, minutes and seconds left; whole days are not shown.</summary>
    public string GetTime() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0:D2}:{1:D2}:{2:D2}",
            _diffTime.Hours,
            _diffTime.Minutes,
            _diffTime.Seconds
        );

    /// <summary>Minutes and seconds left; hours are not shown.</summary>
    public string GetTimeInSecondScope() =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", _diffTime.Minutes, _diffTime.Seconds);

    /// <summary>One listener of each kind; a new one replaces the old.</summary>
    public void AddEventListener(GiftTimerEvent kind, Action callback)
    {
        if (kind == GiftTimerEvent.ON_COMPLETE)
            onComplete = callback;
        else if (kind == GiftTimerEvent.ON_TICK)
            onTick = callback;
    }

    public void RemoveEventListeners()
    {
        onComplete = null;
        onTick = null;
    }

    /// <summary>True once a second of frame time has gathered; the rest carries over.</summary>
    public bool IsTickUpdated()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime < 1)
            return false;
        elapsedTime %= 1;
        return true;
    }

    /// <summary>Starts the countdown from now, by the designed offsets counted on the real clock.</summary>
    public void InitTimer()
    {
        BuildKeys();
        _startTime = PackedLocalTime.FromNow(_startMinuteOffset);
        _targetTime = PackedLocalTime.FromNow(_targetMinuteOffset);
        Write(_keyStart, _startTime);
        Write(_keyTarget, _targetTime);
        Prefs.SetInt(_keySet, 1);
        Prefs.Save();
    }

    public void ResetTimer()
    {
        BuildKeys();
        foreach (var key in (string[])[_keyStart, _keyTarget, _keySet])
        {
            if (Prefs.Has(key))
                Prefs.Delete(key);
        }
        Prefs.Save();
    }

    public void ShowDebugInfo()
    {
        Log.Debug(new string('#', 26));
        Log.Debug("current time: " + PackedLocalTime.Now);
        Log.Debug("_startTime: " + _startTime);
        Log.Debug("_targetTime: " + _targetTime);
        Log.Debug("_isComplete: " + IsComplete());
        Log.Debug("_isTooEarly: " + IsTooEarly());
        Log.Debug("_diffTime: " + _diffTime);
        Log.Debug(new string('#', 27));
    }

    private void BuildKeys()
    {
        var id = _timerId.ToString(CultureInfo.InvariantCulture);
        (_keyStart, _keyTarget, _keySet) = (id + StartSuffix, id + TargetSuffix, id + SetSuffix);
    }

    /// <summary>A value that is not a whole decimal number counts as missing: the time stays unset.</summary>
    private static DateTime Read(string key) =>
        long.TryParse(Prefs.GetString(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var packed)
            ? PackedLocalTime.Unpack(packed, Time.LocalOffsetAt)
            : default;

    private static void Write(string key, DateTime time) =>
        Prefs.SetString(key, PackedLocalTime.Pack(time, Time.LocalOffsetAt).ToString(CultureInfo.InvariantCulture));

    /// <summary>Lines for the developer's own build; they would say the same every frame.</summary>
    [Conditional("DEBUG")]
    internal static void Trace(string line) => Log.Debug(line);
}
