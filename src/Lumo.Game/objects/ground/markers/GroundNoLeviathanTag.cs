using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>On ground that hovering things take no notice of.</summary>
public class GroundNoLeviathanTag : Component;
