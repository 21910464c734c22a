namespace Lumo.Locations;

/// <summary>The ball's home. The call beside it brings the ball in.</summary>
public class PandoraBallStartMarker : PandoraBallMarker;
