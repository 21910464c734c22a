using Lumo.Characters;

namespace Lumo.Objects;

/// <summary>A winged character stands on the ground.</summary>
public class LeviathanInertionStandPlacementModel : CharacterIdleStandingPlacementModel;
