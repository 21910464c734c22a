namespace Lumo.Compositors;

/// <summary>
/// Picking a part or an outline off a snowman puts an outline of its kind into the place it leaves, when the kind has
/// one.
/// </summary>
public class SnowmanCompositorInputPlacementModel : CompositorObjectDraggingPlacementModel
{
    public override void Construct()
    {
        // The slot is looked up while the part still hangs on the snowman: the drag takes it off.
        var slot = m_Parent.Node.GetInParents<SnowmanConstructorSH>(includeInactive: true);
        base.Construct();
        if (slot is not null && m_Parent.Get<SnowmanObjectType>() is { } part)
            slot.RecreatePart((CompositorObjectBehaviourModel)m_Parent, part.GetObjectType(), chk: false);
    }
}
