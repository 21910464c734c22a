using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Application;

/// <summary>Opens and closes the tray, and wears a badge while something in it is unseen.</summary>
public sealed class SelectionButton : GameButton
{
    [Authored]
    private Node notificationVisual = null!;

    public override void Init()
    {
        base.Init();
        CharacterSelection.Instance.summerNotificationToggleEvent += ToggleNotificationVisual;
    }

    public override void Do() => CharacterSelection.Instance.TogglePanel();

    private void ToggleNotificationVisual(bool on) => notificationVisual.SetActive(on);
}
