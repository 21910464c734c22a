using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>The layers of colliders that the landing search looks at.</summary>
public static class Ground
{
    /// <summary>What things stand on.</summary>
    public static LayerMask Solid => Layers.Mask("Ground");

    /// <summary>Beyond the ground: each carries a <see cref="GravityOffshore"/> that sends things back.</summary>
    public static LayerMask Offshore => Layers.Mask("GroundOffshore");

    /// <summary>Where a fall must not start: each carries a <see cref="GravityUpReserve"/>.</summary>
    public static LayerMask Reserve => Layers.Mask("GroundReserve");

    /// <summary>How far any search for ground reaches.</summary>
    internal const float Reach = 100;

    internal static string Text(Vector2 point) => $"({point.X:F2}, {point.Y:F2})";
}
