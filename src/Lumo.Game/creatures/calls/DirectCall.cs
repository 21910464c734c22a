using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>Calls one dragon: one flying about if there is any, else one standing, else one sitting in a seat.</summary>
public class DirectCall : ColorDragonCallBase
{
    private const int Draws = 100000;

    public override void Call()
    {
        if (ColorDragonLogic.Instance is not { } logic)
            return;
        foreach (var list in Listed(logic))
        {
            if (Direct(list))
                return;
        }
    }

    public override void Call(BehaviourModelBase model) => Take(model, GetPlacementModelName());

    /// <summary>The key of the flight this call sends a dragon on.</summary>
    public virtual string GetPlacementModelName() => "";

    private bool Direct(List<BehaviourModelBase> list)
    {
        var candidates = list.ToList();
        Remove(candidates);
        if (candidates.Count == 0)
            return false;
        Call(candidates[Rng.Range(0, Draws) % candidates.Count]);
        return true;
    }
}
