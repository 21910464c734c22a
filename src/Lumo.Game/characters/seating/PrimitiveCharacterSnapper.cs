using Lumo.Contact;

namespace Lumo.Characters;

/// <summary>Seats a simple character, which takes up its usual clip again when the seat lets it go.</summary>
public class PrimitiveCharacterSnapper : CharacterSnapper
{
    public override void OnReleased(SnapperHolder holder)
    {
        base.OnReleased(holder);
        var thing = GetParentObject()?.Node ?? Node;
        foreach (var animator in thing.GetAll<PrimitiveCharacterAnimator>())
            animator.SetMainAnimation(animator.GetNormalAnimation());
    }
}
