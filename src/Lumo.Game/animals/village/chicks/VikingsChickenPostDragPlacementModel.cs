using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A chick let go falls like anything else, but never onto ground the flock keeps off.</summary>
public class VikingsChickenPostDragPlacementModel : StandardGravityPlacementModel
{
    protected override GravityManager.GravityFinalPosition SearchLanding() =>
        KeepToOwnFloor(this, GetFallPositionNoShip(this, OwnObject, false));

    /// <summary>
    /// A chick steps about by itself even while the view travels between floors, when the ground of its own floor is
    /// switched off and a search would find another floor's: then it stays where it is.
    /// </summary>
    public static GravityManager.GravityFinalPosition KeepToOwnFloor(
        PlacementModelBase model,
        GravityManager.GravityFinalPosition landing
    )
    {
        var node = model.GetTransform();
        if (CameraControll.Instance.OrNull()?.Floorer is not { } floors)
            return landing;
        if (floors.GetFloorByPosition(landing.Position) == floors.GetFloorByPosition(node.Position))
            return landing;
        return new GravityManager.GravityFinalPosition { Position = node.Position, Parent = node.Parent };
    }
}
