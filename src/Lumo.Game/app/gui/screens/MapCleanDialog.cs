/*
 * Switches one parent panel between a question and a sweeping animation. ShowDialog(true) asks;
 * ResetGame clears the saves and starts the animation, leaving the dialog open until the clip
 * calls Close. While open, the dialog keeps the state's interface elements hidden under its Owner
 * name, so the same name must be used to bring them back.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Map;

namespace Lumo.Application;

/// <summary>Asks whether to put everything back as it was at first, and sweeps up if so.</summary>
public sealed class MapCleanDialog : GuiDialogBase
{
    private const string Owner = "CleanUpDialog";

    public static MapCleanDialog Instance = null!;

    [Authored]
    private Node m_ParentPanel = null!;

    [Authored]
    private Node m_ConfirmPanel = null!;

    [Authored]
    private Node m_AnimPanel = null!;

    [Authored]
    private ClipPlayer m_Animation = null!;

    [Authored]
    private UiButton m_ResetGameButton = null!;

    [Authored]
    private UiButton m_CloseButton = null!;

    private bool m_IsOpened;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy()
    {
        // An open dialog that is destroyed never reaches ShowDialog(false), so its hold on the
        // buttons is given up here.
        if (m_IsOpened)
            MapStateBase.ReleaseButtons(Owner);
        InstanceStop(ref Instance);
    }

    public override void OnStart()
    {
        m_ResetGameButton.Clicked.AddListener(ResetGame);
        m_CloseButton.Clicked.AddListener(() =>
        {
            Log.Debug("--- Close reset dialog");
            CloseDialog();
        });
    }

    public void ShowDialog(bool value)
    {
        StateManager.Instance.GetState().SetGuiElementsVisible(!value, Owner);
        // The dialog can be closed in mid-sweep, so the clip is stopped and the sweeping panel
        // hidden whichever way the dialog is going.
        m_Animation.Stop();
        m_ParentPanel.SetActive(value);
        m_ConfirmPanel.SetActive(value);
        m_AnimPanel.SetActive(false);
        m_IsOpened = value;
    }

    public override bool IsDialogOpened() => m_IsOpened;

    public override void CloseDialog() => ShowDialog(false);

    /// <summary>Called by the sweeping clip at its end.</summary>
    public void Close() => ShowDialog(false);

    public void ResetGame()
    {
        var saves = new SaveLoadRoutineBase();
        if (World.Instance.m_WorldName != "")
        {
            World.Instance.SetWorld("").Forget();
            saves.CleanWorld();
        }
        IntroEaster2023Utils.ResetEvent();
        saves.ResetSaves();
        HintsManager.Instance.ClearDatabase();
        MapStateBase.RefreshReload();
        m_ConfirmPanel.SetActive(false);
        m_AnimPanel.SetActive(true);
        m_Animation.Play();
    }
}
