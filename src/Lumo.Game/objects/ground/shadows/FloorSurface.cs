using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>Marks a floor's own ground, which leans back into the room: what stands on it casts a shadow there.</summary>
public sealed class FloorSurface : Component;
