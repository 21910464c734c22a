using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>A dialog that the back key can close.</summary>
public abstract class GuiDialogBase : AdvancedMonoBehaviour_Old
{
    public abstract bool IsDialogOpened();

    public abstract void CloseDialog();
}
