using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The head was let go: a short idle follows at once.</summary>
public class SnakeDragonPostDragPlacementModel : PlacementModelBase
{
    public override void Construct() => m_Parent.CreatePlacementModel("IdleGroundFast");
}
