namespace Lumo.Locations;

/// <summary>On a body that covers the pitch: a ball that comes down or is carried within it stays.</summary>
public class PandoraBallNoReturnMarker : PandoraBallMarker;
