using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The laser's handle: a press drags it within its circle; otherwise it behaves as any fixture.</summary>
public class LaserBehaviourModel : StandardStaticBehaviourModel
{
    public LaserBehaviourModel() => Add<LaserDragPlacementModel>("InputDown");
}
