using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>A button in the shape of its collider, which acts as soon as it is touched.</summary>
public sealed class LevelSelectPollygonButton : Component, IPressable
{
    private ActionDelegate? m_ClickDelegate;

    public void SetClickDelegate(ActionDelegate d) => m_ClickDelegate = d;

    public void OnPress()
    {
        if (UiEvents.Current is not { IsPointerOverUi: true })
            m_ClickDelegate?.Invoke();
    }
}
