using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>Marks a part of the squirrel's tree: a squirrel resting under it sits on the tree.</summary>
public class SquirlTreeMarker : Component;
