namespace Lumo.Locations;

/// <summary>Where the ball waits, off the pitch, while a cup is won. The call beside it leads the ball there.</summary>
public class PandoraBallExitMarker : PandoraBallMarker;
