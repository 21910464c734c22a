using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A chick let go falls like anything else, but never onto ground the flock keeps off.</summary>
public class VikingsChickenPostDragPlacementModel : StandardGravityPlacementModel
{
    protected override GravityManager.GravityFinalPosition SearchLanding() =>
        GetFallPositionNoShip(this, OwnObject, false);
}
