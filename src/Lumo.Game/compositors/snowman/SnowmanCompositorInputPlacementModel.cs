namespace Lumo.Compositors;

/// <summary>
/// Picking a part or an outline off a snowman puts an outline of its kind into the place it leaves, when the kind has
/// one.
/// </summary>
public class SnowmanCompositorInputPlacementModel : CompositorOutlineLeavingPlacementModel
{
    protected override Action? OutlineLeaver() =>
        m_Parent.Node.GetInParents<SnowmanConstructorSH>(includeInactive: true) is { } slot
        && m_Parent.Get<SnowmanObjectType>() is { } part
            ? () => slot.RecreatePart(Part, part.GetObjectType(), chk: false)
            : null;
}
