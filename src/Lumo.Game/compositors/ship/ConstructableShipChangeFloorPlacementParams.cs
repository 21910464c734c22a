using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>Where a ship is sent.</summary>
public class ConstructableShipChangeFloorPlacementParams(int floor, bool silent) : PlacementModelBaseParams
{
    public int Floor = floor;
    public bool Silent = silent;
}
