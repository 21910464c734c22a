using Lumo.Engine;

namespace Lumo.Application;

/// <summary>A button's action in a form that content can bind to an event.</summary>
public sealed class BackButton : Component
{
    private ActionDelegate? m_Event;
    private bool m_Invoked;

    public void SetEvent(ActionDelegate del) => m_Event = del;

    public void CallEvent()
    {
        m_Event?.Invoke();
        m_Invoked = true;
    }

    public bool IsInvoked() => m_Invoked;
}
