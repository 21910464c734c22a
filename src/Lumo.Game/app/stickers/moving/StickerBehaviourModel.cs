using Lumo.Objects;

namespace Lumo.Application;

/// <summary>How a sticker moves: it flies to the book, and never falls.</summary>
public sealed class StickerBehaviourModel : StandardDynamicBehaviourModel
{
    public StickerBehaviourModel()
    {
        Add<StickerDraggingPlacementModel>("InputDown");
        Add<StickerPostDragPlacementModel>("PostDrag");
        Add<StickerFlyInPlacementModel>("StickerFlyIn");
    }
}
