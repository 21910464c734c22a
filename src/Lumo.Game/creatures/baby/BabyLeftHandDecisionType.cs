using Lumo.Characters;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A baby's left hand is taken: a baby cannot hold anything in the other one either, so both let go.</summary>
public class BabyLeftHandDecisionType : LeftHandDecisionType
{
    public override void SetOn(bool on)
    {
        base.SetOn(on);
        if (!on)
            return;
        var baby = m_Parent.GetParentObject();
        foreach (var hand in m_Parent.Node.GetAllInChildren<CharacterTriggerHand>(includeInactive: true))
        {
            // A hand of something the baby carries is not the baby's own.
            if (InteractableObject.StaticGetParentObject(hand.Node) == baby)
                hand.UnMountForcedAll();
        }
    }
}
