/*
 * Every tenth counted step, looks up the zone under the middle of the screen and credits it with
 * the time of ten steps. AnalyticsManagerLMZ adds up those times, and gets a screen event only
 * when the zone changes.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Samples which zone of a location lies in the middle of the screen.</summary>
public sealed class AnalyticsScreenZonesManager : AdvancedMonoBehaviour_Old
{
    [RemoteConfigKey]
    public const string ANALYTICS_ZONES = "AnalyticsZones";

    private const string NoZone = "None";
    private const int StepsPerSample = 10;

    public static AnalyticsScreenZonesManager Instance = null!;

    [Authored]
    private Camera? m_Camera;

    [Authored]
    private LayerMask m_LayerMask;

    private int m_Iterations;
    private string? m_LastZone;

    private static bool IsOn => RemoteConfig.instance.bool_.GetUnreliable(ANALYTICS_ZONES);

    public override void OnConstruct() => InstanceStart(ref Instance);

    public override void OnFixedStep()
    {
        if (!Runtime.Current.IsFocused || !IsOn)
            return;
        // Samples fall on counts 0, 10, 20 and so on. The count stands still while unfocused or
        // switched off, but moves on when a sample is skipped for want of a camera or world.
        if (m_Iterations % StepsPerSample == 0 && m_Camera.Exists() && m_Camera.Enabled && World.Instance.Exists())
            Sample(m_Camera);
        m_Iterations++;
    }

    public override void OnDestroy()
    {
        InstanceStop(ref Instance);
        if (IsOn && AnalyticsManagerLMZ.Instance.Exists())
            Enter(NoZone);
    }

    private void Sample(Camera camera)
    {
        var middle = camera.ScreenRay(Screen.Size / 2).Origin.XY();
        var zone = Colliders.At(middle, m_LayerMask)?.Get<GamePlayZone>()?.Node.Name ?? NoZone;
        // One sample stands for the whole interval: with a step of 0.02 s it adds 0.2 s, also for
        // "None".
        AnalyticsManagerLMZ.Instance.AddScreen(zone, Time.FixedDelta * StepsPerSample);
        Enter(zone);
    }

    private void Enter(string zone)
    {
        if (zone == m_LastZone)
            return;
        AnalyticsManagerLMZ.Instance.SetScreen(zone);
        m_LastZone = zone;
    }
}
