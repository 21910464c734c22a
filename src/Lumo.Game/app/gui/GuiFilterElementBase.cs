using Lumo.Engine;

namespace Lumo.Application;

/// <summary>An interface element that shows while nobody hides its key, nor that of its group.</summary>
public class GuiFilterElementBase : GuiElementBase
{
    [Authored]
    protected string m_Key = "";

    [Authored]
    protected string m_GroupKey = "";

    public override void OnStart() => Refresh();

    public override void Refresh()
    {
        var manager = GuiElementsManager.Instance;
        SetVisible(manager.GetVisualState(m_Key) && (m_GroupKey == "" || manager.GetVisualState(m_GroupKey)));
    }

    public virtual void SetVisible(bool visible) { }
}
