using Lumo.Contact;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Sends a sticker that no place took back to the tray.</summary>
public sealed class StickerPostDragPlacementModel : StandardStandardPostDragPlacementModel
{
    public override void Construct() => SetProcessing(true);

    public override void Update() =>
        StickerBook
            .Instance.GetUnusedStickersHolder()
            .SnapFalling(m_Parent.Require<Snapper>(), GetTransform().Position.X);

    // A save cannot wait for the next frame: outside the book, the sticker would be filed with the location.
    public override void InstantFinalization() =>
        StickerBook.Instance.GetUnusedStickersHolder().FastSnap(m_Parent.Require<Snapper>());

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
