using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>What the engine's own vector extensions lack.</summary>
public static class VectorExts
{
    /// <summary>How far from <paramref name="a"/> to <paramref name="b"/> the point lies, from 0 to 1. The two must differ.</summary>
    public static float InverseLerp(this Vector3 vector, Vector3 a, Vector3 b) =>
        Math.Clamp(Vector3.Dot(vector - a, b - a) / (b - a).LengthSquared(), 0, 1);
}
