using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Calls back whenever it is enabled.</summary>
public sealed class ActionOnEnable : Component
{
    public ActionDelegate? m_Action;

    public override void OnEnable() => ManualCall();

    public void ManualCall() => m_Action?.Invoke();
}
