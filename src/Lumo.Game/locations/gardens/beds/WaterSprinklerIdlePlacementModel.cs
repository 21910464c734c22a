using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A sprinkler resting on the ground, jetting or not, as any thing rests.</summary>
public class WaterSprinklerIdlePlacementModel : StandardIdlePlacementModel;
