using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>A seat on which a character does one of its jumps, and whose net dips at each landing or at a tap.</summary>
public class Trampoline : SnapperHolderAnimation
{
    private const int JumpCount = 3;

    [Authored]
    private ClipPlayer m_NetAnimation = null!;

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        m_SnappedCharacter?.Get<CharacterAnimator>()?.SetTrampolineJumpType(Misc.RandomL(JumpCount));
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        if (GetAnySnappedSnapper() is not null)
            return;
        base.ActionDown(position, finger);
        PlayAnimation();
    }

    public void PlayAnimation() => m_NetAnimation.Play();
}
