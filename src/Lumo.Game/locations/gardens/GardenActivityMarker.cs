using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>On garden ground where little animals potter about by themselves when they come to rest there.</summary>
public class GardenActivityMarker : Component;
