using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A trophy is an ordinary loose thing, except that grabbing it is what wins it.</summary>
public class PandoraCupBehaviourModel : StandardDynamicBehaviourModel
{
    public PandoraCupBehaviourModel() => Add<PandoraCupDragPLacementModel>("InputDown");
}
