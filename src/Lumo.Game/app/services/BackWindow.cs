/*
 * Shows and hides the panel that offers to leave the game. The close button and its bound back
 * event both end in ShowDialog, which sets the panel and m_IsOpened together so that they agree,
 * and the confirm button quits.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>The dialog that asks whether to leave the game.</summary>
public sealed class BackWindow : AdvancedMonoBehaviour_Old
{
    public static BackWindow Instance = null!;

    [Authored]
    private UiButton m_CloseButton = null!;

    [Authored]
    private UiButton m_ConfirmButton = null!;

    [Authored]
    private Node m_Panel = null!;

    private bool m_IsOpened;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public override void OnStart()
    {
        m_CloseButton.Require<BackButton>().SetEvent(CloseDialog);
        m_CloseButton.Clicked.AddListener(CloseDialog);
        m_ConfirmButton.Clicked.AddListener(ExitApp);
        Require<UiRect>().SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public void ShowDialog(bool value)
    {
        // Needs a current state, so the first transition must have begun. The dialog hides the
        // buttons under its own owner name, apart from what the states hide under theirs.
        StateManager.Instance.m_State.SetGuiElementsVisible(!value, "ExitDialog");
        m_Panel.SetActive(value);
        m_IsOpened = value;
    }

    public bool IsOpened() => m_IsOpened;

    public void CloseDialog() => ShowDialog(false);

    public void ExitApp() => Platform.Quit();
}
