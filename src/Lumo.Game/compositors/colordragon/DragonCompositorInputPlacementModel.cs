namespace Lumo.Compositors;

/// <summary>Picking a dragon part off the stand puts an outline of its kind into the slot it leaves.</summary>
public class DragonCompositorInputPlacementModel : CompositorObjectDraggingPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        var behaviour = (CompositorObjectBehaviourModel)m_Parent;
        if (
            behaviour.GetCompositor()?.GetComposition() is DragonComposition stand
            && m_Parent.Get<DragonObjectType>() is { } part
        )
            stand.RecreatePart(behaviour, part.GetObjectType());
    }
}
