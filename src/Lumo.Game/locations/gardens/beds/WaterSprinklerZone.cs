using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Marks the ground a sprinkler stands on.</summary>
public sealed class WaterSprinklerZone : Component;
