using Lumo.Engine;

namespace Lumo.Creatures;

/// <summary>Marks the dragon's tail part.</summary>
public class ColorDragonTail : Component;
