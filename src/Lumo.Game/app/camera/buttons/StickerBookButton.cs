using Lumo.Engine;

namespace Lumo.Application;

/// <summary>The sticker book's button in a corner of the view.</summary>
public sealed class StickerBookButton : GameButton
{
    public override void Do() => StartRoutine(AfterFrame(StickerBook.Instance.OpenBook));
}

/// <summary>The button on the open book, which is nowhere in the room.</summary>
public sealed class StickerBookCloseButton : GameButton
{
    protected override Node? ClickPlace => null;

    public override void Do() => StartRoutine(AfterFrame(StickerBook.Instance.CloseBook));
}
