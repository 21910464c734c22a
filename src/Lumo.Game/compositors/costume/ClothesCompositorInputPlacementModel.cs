using Lumo.Care;

namespace Lumo.Compositors;

/// <summary>
/// Lifting a real part off the costume base puts a placeholder of its kind into its place at once, taking over what hung
/// on it. A part pulled from the picker is on no base, and nothing more happens.
/// </summary>
public class ClothesCompositorInputPlacementModel : CompositorObjectDraggingPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        if (m_Parent.Get<ClothesObjectType>() is not { } part)
            return;
        if (m_Parent.Node.GetInParents<ClothesCompositorSH>(includeInactive: true) is { } slot)
            slot.RecreatePart((CompositorObjectBehaviourModel)m_Parent, part.GetObjectType(), chk: false);
    }
}
