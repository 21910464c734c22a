using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Foundation;

/// <summary>Passes a clip event on to another node, whether or not anything there takes it.</summary>
public sealed class PlayFunction : Component
{
    [Authored]
    private Node m_Target = null!;

    public void CallFunction(string functionName)
    {
        Journal.Info($"{functionName} {m_Target}");
        Messages.Send(m_Target, functionName);
    }
}
