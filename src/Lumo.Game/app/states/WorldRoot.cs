using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Marks the root of the loaded location.</summary>
public sealed class WorldRoot : AdvancedMonoBehaviour_Old
{
    public static WorldRoot Instance = null!;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);
}
