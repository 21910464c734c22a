using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>A ground of sand.</summary>
public sealed class SandLayer : GroundSubLayer;
