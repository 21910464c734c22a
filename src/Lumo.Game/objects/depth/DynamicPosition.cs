namespace Lumo.Objects;

/// <summary>The position of a thing that can be moved, which its placement models drive.</summary>
public class DynamicPosition : PositionBase;
