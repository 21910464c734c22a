using Lumo.Objects;

namespace Lumo.Application;

/// <summary>A drag that never scrolls the location behind the book.</summary>
public sealed class StickerDraggingPlacementModel : StandardDraggingPlacementModel
{
    public override void MoveCamera(Vector3 position) { }
}
