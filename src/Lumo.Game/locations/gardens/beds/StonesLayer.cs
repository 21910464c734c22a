using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>The depth at which the holes under the gardens' stones, and their worms, lie.</summary>
public sealed class StonesLayer : AdvancedMonoBehaviour_Old
{
    public static StonesLayer? Instance;

    public override void OnConstruct() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);
}
