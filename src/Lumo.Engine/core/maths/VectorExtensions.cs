/*
 * Adds helpers to the vector types for replacing a component, changing between two and three
 * dimensions, and working with length and direction. Negligible is both the length below which a
 * vector has no direction and the distance within which two points count as near.
 */
namespace Lumo.Engine;

public static class VectorExtensions
{
    /// <summary>Anything shorter has no direction worth the name.</summary>
    private const float Negligible = 1e-5f;

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    public static Vector2 WithX(this Vector2 v, float x) => new(x, v.Y);

    public static Vector2 WithY(this Vector2 v, float y) => new(v.X, y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>Zero stays zero.</summary>
    public static Vector3 Normalized(this Vector3 v) =>
        v.Length() is > Negligible and var length ? v / length : default;

    /// <summary>Zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 v) =>
        v.Length() is > Negligible and var length ? v / length : default;

    /// <summary>
    /// Shorter vectors come back unchanged; (3, 4, 0) with a max of 2.5 has length 5 and becomes
    /// (1.5, 2, 0).
    /// </summary>
    public static Vector3 ClampLength(this Vector3 v, float max) => v.Length() > max ? v.Normalized() * max : v;

    public static Vector2 ClampLength(this Vector2 v, float max) => v.Length() > max ? v.Normalized() * max : v;

    /// <summary>Equal but for rounding.</summary>
    public static bool IsNear(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Negligible * Negligible;

    /// <summary>Equal but for rounding.</summary>
    public static bool IsNear(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < Negligible * Negligible;

    /// <summary>
    /// False as soon as one component is NaN or infinite.
    /// </summary>
    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>
    /// Normalizing first keeps a turn that is not of unit length from also scaling the vector, and
    /// lets an all-zero one leave it unturned.
    /// </summary>
    public static Vector3 RotatedBy(this Vector3 v, Quaternion turn) =>
        Vector3.Transform(v, Rotations.Normalized(turn));
}
