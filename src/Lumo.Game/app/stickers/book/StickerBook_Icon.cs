using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>Lets an interface button or an event open the sticker book.</summary>
public sealed class StickerBook_Icon : AdvancedMonoBehaviour_Old
{
    public void OpenStickerBook()
    {
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, Node, false);
        StickerBook.Instance.OpenBook();
    }
}
