using Lumo.Application;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>Marks an open kit as an open dialog, so that the back key closes the kit.</summary>
public class CompositorFakeDialog : GuiDialogBase
{
    private Compositor? m_Compositor;

    public void SetCompositor(Compositor compositor) => m_Compositor = compositor;

    public override bool IsDialogOpened() => true;

    public override void CloseDialog()
    {
        if (m_Compositor.Exists() && m_Compositor.IsOpened())
            m_Compositor.StopCompositor();
    }
}
