using Lumo.Foundation;

namespace Lumo.Map;

/// <summary>Marks the node that slides as the map zooms.</summary>
public sealed class MapZoomComponent : AdvancedMonoBehaviour_Old
{
    public static MapZoomComponent Instance = null!;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);
}
