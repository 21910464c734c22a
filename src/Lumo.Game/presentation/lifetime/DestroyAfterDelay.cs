using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Removes its node a while after it starts.</summary>
public sealed class DestroyAfterDelay : Component
{
    [Authored]
    private float m_Delay = 1;

    public override void OnStart() =>
        StartRoutine(AdvancedMonoBehaviour_Old.Delayed(() => GameObjectHelper.SafeDestroyObject(Node), m_Delay));
}
