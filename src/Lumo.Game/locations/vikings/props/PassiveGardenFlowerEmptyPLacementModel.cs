using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A placement that leaves the thing as it is.</summary>
public sealed class PassiveGardenFlowerEmptyPLacementModel : PlacementModelBase;
