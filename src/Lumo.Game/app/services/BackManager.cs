/*
 * Sends each press of the back key to one receiver: CloseOverlay tries whatever may be open over
 * the game, and the current state's OnBackButton runs only if that closed nothing.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Services;

namespace Lumo.Application;

/// <summary>Offers the back key to whatever is open over the game, and only then to the game state.</summary>
public sealed class BackManager : AdvancedMonoBehaviour_Old
{
    public static BackManager Instance = null!;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public override void OnStep()
    {
        if (Input.WasPressed(Key.Back) && !CloseOverlay())
            StateManager.Instance.m_State?.OnBackButton().Forget();
    }

    /// <summary>
    /// True when the press is used up. One press closes at most the first open screen in this
    /// order; with none of the four open, the answer is what CloseDialogs returns.
    /// </summary>
    private static bool CloseOverlay()
    {
        if (MoreApps.Instance.OrNull()?.IsOpened() == true)
            MoreApps.Instance.BackButton();
        else if (GrownUps.Instance.OrNull()?.IsOpened() == true)
            GrownUps.Instance.Close();
        else if (KidLock.Instance.OrNull()?.IsOpened() == true)
            KidLock.Instance.Close();
        else if (StickerBook.Opened is { } book)
            book.CloseBook();
        else
            return GuiDialogsManager.Instance.CloseDialogs();
        return true;
    }
}
