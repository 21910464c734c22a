/*
 * Holds the set of entities that want vibration, and passes the outcome to the platform. Register
 * and Unregister call Refresh only if they changed the set, so registering an entity twice does
 * not start the pattern anew.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Keeps the device vibrating while anything asks for it.</summary>
public sealed class VibrateManager : AdvancedMonoBehaviour_Old
{
    private const int RepeatFrom = 2;

    /// <summary>Milliseconds off, on, off, on.</summary>
    private static readonly long[] Pattern = [1, 900, 1, 900];

    public static VibrateManager Instance = null!;

    private readonly HashSet<VibrateEntity> m_Objects = [];

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public void Register(VibrateEntity o)
    {
        if (App.Instance.Vibration && m_Objects.Add(o))
            Refresh();
    }

    public void Unregister(VibrateEntity o)
    {
        if (App.Instance.Vibration && m_Objects.Remove(o))
            Refresh();
    }

    public void Refresh()
    {
        // The setting is checked here as well, so a call after it was switched off cancels the
        // vibration even while entities are still held.
        if (App.Instance.Vibration && m_Objects.Count > 0)
            Platform.Vibrate(Pattern, RepeatFrom);
        else
            Platform.CancelVibration();
    }
}
