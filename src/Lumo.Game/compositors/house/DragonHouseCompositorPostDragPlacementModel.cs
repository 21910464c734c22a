using Lumo.Contact;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>
/// A house part let go where no place takes it: whatever sat in it, such as a dragon in its bed, falls out with its
/// bodies answering again, instead of shrinking away with the part.
/// </summary>
public class DragonHouseCompositorPostDragPlacementModel : CompositorPostDragPlacementModel
{
    public override void Lock()
    {
        base.Lock();
        AdvancedMonoBehaviour_Old.StaticRunChildsObjectScope<SnapperHolder>(
            m_Parent,
            holder =>
            {
                if (holder is CompositorSnapperHolder || holder.GetAnySnappedSnapper() is null)
                    return;
                foreach (var held in holder.GetSnappedSnappers())
                    held?.GetParentObject()
                        ?.RunChilds<PhysicsBody>(static body => body.EnableBy(true, Compositor.Owner));
                holder.ReleaseForced();
            }
        );
    }
}
