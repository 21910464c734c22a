using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The things that rest in the snake dragon's lair.</summary>
public class SnakeDragonLairRegistrator : EntitiesByHashRegistrator<Node>;

/// <summary>On the hub of the lair's ground.</summary>
public class SnakeDragonLairGroundMarker : Component;
