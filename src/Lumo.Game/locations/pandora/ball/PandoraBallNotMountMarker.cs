namespace Lumo.Locations;

/// <summary>Characters under this mark may not hold the ball.</summary>
public class PandoraBallNotMountMarker : PandoraBallMarker;
