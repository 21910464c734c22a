/*
 * Searches the stage afresh on each call, so a dialog need only derive from GuiDialogBase to be
 * closed.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Closes whatever dialogs are open.</summary>
public sealed class GuiDialogsManager : AdvancedMonoBehaviour_Old
{
    public static GuiDialogsManager Instance = null!;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>Whether there was any to close.</summary>
    public bool CloseDialogs()
    {
        var closedAny = false;
        // The filter runs lazily, so a dialog already shut by an earlier close in this loop is
        // skipped.
        foreach (var dialog in Stage.FindAll<GuiDialogBase>().Where(dialog => dialog.IsDialogOpened()))
        {
            dialog.CloseDialog();
            closedAny = true;
        }
        return closedAny;
    }
}
