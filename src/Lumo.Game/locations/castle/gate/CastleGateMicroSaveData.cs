using Lumo.Application;

namespace Lumo.Locations;

/// <summary>How far a winding machine is wound, and which way it winds next.</summary>
public class CastleGateMicroSaveData : StateMicroSaveData
{
    /// <summary>From 0 to 1, as far through its winding clip.</summary>
    public float Offset;

    /// <summary>+1 towards 1, -1 towards 0; 0 counts as +1.</summary>
    public int Dir;
}
