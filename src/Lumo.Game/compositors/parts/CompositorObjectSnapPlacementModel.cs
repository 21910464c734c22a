using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>A kit part slides into its holder.</summary>
public class CompositorObjectSnapPlacementModel : StandardSnapPlacementModel;
