using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The clock's hands, which follow the device's time of day.</summary>
public class ClockTime : InteractableObject
{
    private const int ReadEverySteps = 30;
    private const float BusySeconds = 5;
    private const float HourTurn = 1440;
    private const float HourSeconds = 1.6f;
    private const float MinuteTurn = -1080;
    private const float MinuteSeconds = 1.7f;

    [Authored]
    private Node m_Hours = null!;

    [Authored]
    private Node m_Minutes = null!;

    [Authored]
    private ClockClick m_Clock = null!;

    private int m_PrevMinutes;
    private float m_RotationBusyTime;

    public override void OnFixedStep()
    {
        if (m_RotationBusyTime > 0)
        {
            m_RotationBusyTime -= Time.FixedDelta;
            return;
        }
        if (AdvancedTime.Instance.m_FixedFrame % ReadEverySteps != 0)
            return;
        var now = Time.LocalNow;
        var minute = now.Hour * 60 + now.Minute;
        if (minute == m_PrevMinutes)
            return;
        m_PrevMinutes = minute;
        SetTime(now.Hour, now.Minute);
        if (now.Minute == 0)
            m_Clock.HourDong();
    }

    public void SetTime(float h, float m)
    {
        m_Hours.LocalEulerAngles = new Vector3(0, 0, (m / 60 + h) * -360 / 12);
        m_Minutes.LocalEulerAngles = new Vector3(0, 0, m * -360 / 60);
    }

    /// <summary>Spins the hands several times round, the hour hand one way and the minute hand the other, back to the time.</summary>
    public void RotateArrows()
    {
        m_RotationBusyTime = BusySeconds;
        var now = Time.LocalNow;
        SetTime(now.Hour, now.Minute);
        TweenRotationLinear.Begin(m_Hours, HourSeconds, m_Hours.LocalEulerAngles + new Vector3(0, 0, HourTurn));
        TweenRotationLinear.Begin(m_Minutes, MinuteSeconds, m_Minutes.LocalEulerAngles + new Vector3(0, 0, MinuteTurn));
    }

    /// <summary>The hands are set at the next reading, and in the first minute of an hour the clock strikes then.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        m_PrevMinutes = 0;
        m_RotationBusyTime = 0;
    }
}
