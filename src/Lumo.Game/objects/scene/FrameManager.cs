using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>Saves power: the frame rate is low unless something that must look smooth holds a key.</summary>
public sealed class FrameManager : AdvancedMonoBehaviour_Old
{
    private const int RestingRate = 30;
    private const int BusyRate = 300;

    public static FrameManager Instance = null!;

    private readonly HashSet<string> m_Objects = [];

    public IReadOnlyCollection<string> Keys => m_Objects;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnStart() => Refresh();

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>Keys are not counted: one <see cref="Unregister"/> undoes any number of these.</summary>
    public void Register(string key)
    {
        if (App.Instance.FrameControl && m_Objects.Add(key))
            Refresh();
    }

    public void Unregister(string key)
    {
        // At shutdown the application's root may be the first to go.
        if (App.Instance is { FrameControl: true } && m_Objects.Remove(key))
            Refresh();
    }

    public void Clear()
    {
        m_Objects.Clear();
        Refresh();
    }

    public void Refresh() =>
        Time.TargetFrameRate = App.Instance.FrameControl && m_Objects.Count == 0 ? RestingRate : BusyRate;
}
