using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Map;

/// <summary>A touch sets or furls the ship's sails.</summary>
public sealed class ShipSails : InteractableObject
{
    [Authored]
    private ShipMoving m_Ship = null!;

    public override void ActionDown(Vector3 position, int finger) => m_Ship.OnSails();
}
