using Lumo.Engine;

namespace Lumo.Application;

/// <summary>Marks a scene whose colliders move. The engine's follow their nodes at once, so there is no work for it.</summary>
public sealed class ColliderRefresher : Component;
