using Lumo.Contact;

namespace Lumo.Characters;

/// <summary>A baby has no decisions to pick its next pose, so it is told to idle when lifted out.</summary>
public class BabySnapper : CharacterSnapper
{
    public override void OnReleased(SnapperHolder holder)
    {
        base.OnReleased(holder);
        Get<BabyAnimator>()?.SetMainAnimation("Idle");
    }
}
