using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The things that rest on the snake dragon's island.</summary>
public class SnakeDragonRegistrator : EntitiesByHashRegistrator<Node>;

/// <summary>On the hub of the island's ground.</summary>
public class SnakeDragonMarker : Component;
