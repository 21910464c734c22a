using Lumo.Application;

namespace Lumo.Objects;

/// <summary>A fixed thing that answers touches and has no placement to save.</summary>
public class StandardStaticBehaviourModel() : SharedTableBehaviourModel(DefaultTable)
{
    private static readonly Dictionary<string, Type> DefaultTable = new()
    {
        ["InputDown"] = typeof(StandardStaticPlacementModelBase),
    };

    public override StateMicroSaveData? GetState() => null;
}

/// <summary>A fixed thing whose touch drags the view as well.</summary>
public class StandardStaticByPassBehaviourModel : StandardStaticBehaviourModel
{
    public StandardStaticByPassBehaviourModel() => Add<StandardStaticByPassPlacementModel>("InputDown");
}
