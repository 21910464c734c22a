/*
 * Logs each touch at once and also tallies it under its fixed name. The tallies go out as one
 * event per name, either when the total passes the limit or when DispatchAll runs, and are then
 * cleared.
 */
namespace Lumo.Services;

/// <summary>The measures of play: time, zones looked at and touches by name.</summary>
public sealed class AnalyticsManagerLMZ : AnalyticsManagerTimeZones
{
    private const int MaxTouchesHeld = 100;

    public static AnalyticsManagerLMZ Instance = null!;

    private readonly AnalyticsManagerContainer m_Objects = new();

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>Counts one touch.</summary>
    public void objLogEvent(string objectName, bool character)
    {
        Analytics.instance.LogEvent("ObjectTouch", Analytics.Parameter.Create("ObjectName", objectName));
        m_Objects.Add(FixName(objectName), character);
        // The limit is on touches over all names, not on distinct names: the 101st touch sends
        // everything.
        if (m_Objects.GetCount() > MaxTouchesHeld)
            DispatchObjects();
    }

    public override void DispatchAll()
    {
        base.DispatchAll();
        DispatchObjects();
        DispatchGamePlayZones();
    }

    public void DispatchObjects()
    {
        foreach (var (name, touches) in m_Objects.GetDictionary())
        {
            var (evt, prefix) = touches.Character ? ("Character_touch", "Ct_") : ("Object_touch", "Ot_");
            Analytics.instance.LogEvent(evt, Analytics.Parameter.Create(prefix + name, touches.Count));
        }
        // Clearing comes after the loop because the loop reads the live dictionary.
        m_Objects.Clear();
    }
}
