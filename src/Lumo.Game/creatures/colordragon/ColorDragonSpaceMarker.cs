using Lumo.Engine;

namespace Lumo.Creatures;

/// <summary>Marks a point in a dragon's flight space.</summary>
public class ColorDragonSpaceMarker : Component;
