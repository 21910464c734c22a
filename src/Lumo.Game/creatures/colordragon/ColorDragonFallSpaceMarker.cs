using Lumo.Engine;

namespace Lumo.Creatures;

/// <summary>Marks a point where a falling dragon may come down.</summary>
public class ColorDragonFallSpaceMarker : Component;
