using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>An interface element that hears of every change in what is hidden.</summary>
public class GuiElementBase : AdvancedMonoBehaviour_Old
{
    public virtual void Refresh() { }
}
