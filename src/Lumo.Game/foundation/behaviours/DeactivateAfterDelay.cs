using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Switches its node off a while after it first appears.</summary>
public sealed class DeactivateAfterDelay : Component
{
    [Authored]
    private float m_Delay;

    public override void OnStart() => StartRoutine(Deactivate());

    private IEnumerator<Wait> Deactivate()
    {
        yield return Wait.Seconds(m_Delay);
        Node.SetActive(false);
    }
}
