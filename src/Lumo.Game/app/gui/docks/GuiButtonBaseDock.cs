using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Application;

/// <summary>A button that answers only while its key is free.</summary>
public class GuiButtonBaseDock : GuiFilterElementBase
{
    [Authored]
    protected UiButton? m_Button;

    public override void SetVisible(bool visible) => m_Button.OrNull()?.Interactable = visible;
}
