using Lumo.Characters;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>Carries a soft-bodied character as plainly as any thing, since its atoms do the swinging.</summary>
public class VerletCharacterDragPlacementModel : InputCharacterDraggingPlacementModel
{
    public override void ProcessMovement(Vector3 finger, bool instant) => FollowFinger(finger, instant);
}
