namespace Lumo.Compositors;

/// <summary>
/// Picking a real part off the ship puts an outline of its kind into its place at once; the part is still held there,
/// so the outline takes the very place and the parts that hung on it.
/// </summary>
public class ShipCompositorInputPlacementModel : CompositorObjectDraggingPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        if (m_Parent.Get<ShipObjectType>() is not { } part)
            return;
        if (m_Parent.Node.GetInParents<ShipConstructorSH>(includeInactive: true) is { } slot)
            slot.RecreatePart((CompositorObjectBehaviourModel)m_Parent, part.GetObjectType(), chk: false);
    }
}
