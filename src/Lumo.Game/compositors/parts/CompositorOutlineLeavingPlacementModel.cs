namespace Lumo.Compositors;

/// <summary>
/// A part of a kit whose places show outlines of what they lack, taken off by a finger: a fresh outline of its kind
/// takes the place it leaves. Where the kit makes its outlines again as it opens or loads, outlines taken off leave
/// one too (<see cref="CompositorObjectBehaviourModel.KeepOutlines"/>), so that no place is bare until then. Each
/// kit says how its outlines are made.
/// </summary>
public abstract class CompositorOutlineLeavingPlacementModel : CompositorObjectDraggingPlacementModel
{
    public override void Construct()
    {
        // Asked while the part still stands in its place: the drag takes it off.
        var leave = OutlineLeaver();
        base.Construct();
        if (!m_Destructed)
            leave?.Invoke();
    }

    /// <summary>What puts the outline into the place the part leaves; none where no place holds it.</summary>
    protected abstract Action? OutlineLeaver();

    protected CompositorObjectBehaviourModel Part => (CompositorObjectBehaviourModel)m_Parent;
}
