using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>Takes the touches on its body, so that nothing behind it reacts.</summary>
public sealed class ClicksBlocker : InteractableObject
{
    public override void ActionDown(Vector3 position, int finger) { }
}
