using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Answers true when its work is done.</summary>
public delegate bool UpdateActionDelegate();

/// <summary>Calls back every frame until the callback says that it is done.</summary>
public sealed class ActionOnUpdate : Component
{
    private UpdateActionDelegate? m_Action;

    public void SetAction(UpdateActionDelegate? callback)
    {
        m_Action = callback;
        Enabled = true;
    }

    public override void OnStep()
    {
        if (m_Action?.Invoke() == true)
            Enabled = false;
    }
}
