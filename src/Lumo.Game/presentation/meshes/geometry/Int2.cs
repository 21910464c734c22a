/*
 * Holds two whole numbers with value equality and arithmetic on each number separately, and goes
 * through Vector2 for lengths.
 */
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A pair of whole numbers, such as a grid cell.</summary>
public struct Int2(int x, int y) : IEquatable<Int2>
{
    public static readonly Int2 negativeOne = new(-1, -1);
    public static readonly Int2 zero = new(0, 0);
    public static readonly Int2 maxValue = new(int.MaxValue, int.MaxValue);

    [Authored]
    public int x = x;

    [Authored]
    public int y = y;

    public readonly bool IsNegativeOne => this == negativeOne;

    public readonly bool IsZero => this == zero;

    /// <summary>
    /// The casts cut towards zero and do not round: (1.9, -1.9) becomes (1, -1).
    /// </summary>
    public static Int2 FromV2(Vector2 v) => new((int)v.X, (int)v.Y);

    public static Int2 Parse(Vector2 v) => FromV2(v);

    /// <summary>
    /// Skips the square root, which is enough for comparing distances: (0, 0) to (3, 4) gives 25,
    /// where Distance gives 5.
    /// </summary>
    public static float Distance2(Int2 a, Int2 b) => (a - b).GetV2().LengthSquared();

    public static float Distance(Int2 a, Int2 b) => MathF.Sqrt(Distance2(a, b));

    public static explicit operator Vector2(Int2 a) => a.GetV2();

    public static bool operator ==(Int2 a, Int2 b) => a.Equals(b);

    public static bool operator !=(Int2 a, Int2 b) => !a.Equals(b);

    public static Int2 operator +(Int2 a, Int2 b) => new(a.x + b.x, a.y + b.y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.x - b.x, a.y - b.y);

    public static Int2 operator *(Int2 a, int factor) => new(a.x * factor, a.y * factor);

    public static Int2 operator *(int factor, Int2 a) => a * factor;

    /// <summary>
    /// Whole-number division cuts towards zero, so (-3, 5) / 2 is (-1, 2). A divisor of zero
    /// throws.
    /// </summary>
    public static Int2 operator /(Int2 a, int divisor) => new(a.x / divisor, a.y / divisor);

    public readonly Vector2 GetV2() => new(x, y);

    /// <summary>Keeps only the sign of each number.</summary>
    public void Normalize() => (x, y) = (Math.Sign(x), Math.Sign(y));

    /// <summary>
    /// The larger of the two sizes without sign: (-7, 3) gives 7. Math.Abs throws for int.MinValue.
    /// </summary>
    public readonly int GetMaxModule() => Math.Max(Math.Abs(x), Math.Abs(y));

    public readonly bool Equals(Int2 other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj) => obj is Int2 other && Equals(other);

    /// <summary>
    /// Uses the same two numbers as Equals, so that equal pairs hash alike, as dictionaries and
    /// sets require.
    /// </summary>
    public override readonly int GetHashCode() => Hashes.Combine(x, y);

    public override readonly string ToString() => $"({x}, {y})";
}
