namespace Lumo.Compositors;

/// <summary>
/// Picking a part or an outline off the ship puts an outline of its kind into its place at once; the part is still
/// held there, so the outline takes the very place and the parts that hung on it.
/// </summary>
public class ShipCompositorInputPlacementModel : CompositorOutlineLeavingPlacementModel
{
    protected override Action? OutlineLeaver() =>
        m_Parent.Get<ShipObjectType>() is { } part
        && m_Parent.Node.GetInParents<ShipConstructorSH>(includeInactive: true) is { } slot
            ? () => slot.RecreatePart(Part, part.GetObjectType(), chk: false)
            : null;
}
