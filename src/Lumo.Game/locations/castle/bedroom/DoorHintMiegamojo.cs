using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Locked doors that wiggle at a touch while none of their locks holds a key.</summary>
public class DoorHintMiegamojo : InteractableObject
{
    [Authored]
    private ClipPlayer m_Animator = null!;

    [Authored]
    private List<SnapperHolder> m_SnaperHolders = [];

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (m_SnaperHolders.All(holder => holder.GetSnappedCount() == 0))
            m_Animator.Play();
    }
}
