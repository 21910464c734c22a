namespace Lumo.Services;

/// <summary>Adds up how long each zone of a location was looked at.</summary>
public class AnalyticsManagerTimeZones : AnalyticsManagerUserInitialization
{
    private readonly OrderedDictionary<string, float> m_ZoneTimes = [];

    public void SetScreen(string screen) =>
        Analytics.instance.LogEvent("screen_view", Analytics.Parameter.Create("GamePlay", screen));

    public void AddScreen(string screen, float time)
    {
        if (!string.IsNullOrEmpty(screen))
            m_ZoneTimes[screen] = m_ZoneTimes.GetValueOrDefault(screen) + time;
    }

    /// <summary>Sends the whole seconds and forgets the rest.</summary>
    public void DispatchGamePlayZones()
    {
        foreach (var (zone, time) in m_ZoneTimes)
            if ((long)time is > 0 and var seconds)
                Analytics.instance.LogEvent("Zone_time_second_pass", Analytics.Parameter.Create($"Zt_{zone}", seconds));
        m_ZoneTimes.Clear();
    }
}
