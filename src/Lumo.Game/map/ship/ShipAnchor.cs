using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Map;

/// <summary>A touch drops or raises the ship's anchor.</summary>
public sealed class ShipAnchor : InteractableObject
{
    [Authored]
    private ShipMoving m_Ship = null!;

    public override void ActionDown(Vector3 position, int finger) => m_Ship.OnAnchor();
}
