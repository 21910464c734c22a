using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>One phase of the application: starting up, the title, the map or a location.</summary>
public class GameStateBase
{
    /// <summary>The owner name under which the states themselves hide interface elements.</summary>
    protected const string Owner = "State";

    protected StateManager m_Parent = null!;

    public virtual Task Start() => Tasks.NextFrame();

    public virtual Task Destroy() => Tasks.NextFrame();

    public virtual void Update() { }

    public virtual Task OnBackButton()
    {
        SetGuiElementsVisible(false, Owner);
        return Tasks.NextFrame();
    }

    /// <summary>Hides, or stops hiding, this state's main buttons on behalf of an owner such as a dialog.</summary>
    public virtual void SetGuiElementsVisible(bool visible, string owner) =>
        GuiElementsManager.Instance.SetElementStatus("Dock", owner, !visible);

    public virtual void AutoSave() { }

    /// <summary>The save as the game quits, the last there is.</summary>
    public virtual void SaveOnQuit() => AutoSave();

    public void SetParent(StateManager parent) => m_Parent = parent;

    public void SetState(GameStateBase state) => m_Parent.OrNull()?.SetState(state).Forget();

    /// <summary>Switches the interface's camera and its touch handling together.</summary>
    public void SetGui(bool e)
    {
        GlobalDestinationManager.Instance.m_GuiCamera.Enabled = e;
        GlobalDestinationManager.Instance.SetEventSystem(e);
    }

    public override string ToString() => GetType().Name;
}
