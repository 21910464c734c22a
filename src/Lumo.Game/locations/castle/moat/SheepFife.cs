namespace Lumo.Locations;

/// <summary>A shepherd's fife with a little sheep's head at its end, played in the hands like any other instrument.</summary>
public sealed class SheepFife : InstrumentAM;
