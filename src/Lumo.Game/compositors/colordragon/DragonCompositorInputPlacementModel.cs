namespace Lumo.Compositors;

/// <summary>
/// Picking a real dragon part off the stand puts an outline of its kind into the slot it leaves. The stand's outlines
/// are not made again by a load, so one pulled off just fades and leaves its slot bare.
/// </summary>
public class DragonCompositorInputPlacementModel : CompositorOutlineLeavingPlacementModel
{
    protected override Action? OutlineLeaver() =>
        Part.GetCompositor()?.GetComposition() is DragonComposition stand
        && m_Parent.Get<DragonObjectType>() is { } part
            ? () => stand.RecreatePart(Part, part.GetObjectType())
            : null;
}
