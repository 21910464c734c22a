using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The base of the marks that lay out the winged ball's pitch. The ball never moves them.</summary>
public class PandoraBallMarker : Component;
