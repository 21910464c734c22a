namespace Lumo.Objects;

/// <summary>How an ordinary loose thing behaves: it is dragged, falls, snaps, is worn and rests.</summary>
public class StandardDynamicBehaviourModel() : SharedTableBehaviourModel(DefaultTable)
{
    private static readonly Dictionary<string, Type> DefaultTable = new()
    {
        ["IdleAfterSnap"] = typeof(PlacementModelBase),
        ["IdleAfterMount"] = typeof(PlacementModelBase),
    };
}
