using Lumo.Engine;
using Lumo.Engine.Content;

namespace Lumo.Foundation;

/// <summary>Lets a clip event set off calls that content has bound.</summary>
public sealed class PlayAction : Component
{
    [Authored]
    private NodeEvent? m_Event;

    public void PlayEvent() => m_Event?.Invoke();
}
