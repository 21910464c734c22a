namespace Lumo.Application;

/// <summary>A vector as a save holds it: rounded to three decimals, halves to the even neighbour.</summary>
public sealed class float3
{
    public const int SavedDigits = 3;

    public double x;
    public double y;
    public double z;

    public float3() { }

    public float3(Vector3 v) =>
        (x, y, z) = (Truncate(v.X, SavedDigits), Truncate(v.Y, SavedDigits), Truncate(v.Z, SavedDigits));

    /// <summary>Keeps the three as they are, unrounded.</summary>
    public float3(float x, float y, float z) => (this.x, this.y, this.z) = (x, y, z);

    public static implicit operator float3(Vector3 v) => new(v);

    public static implicit operator Vector3(float3? v) =>
        v is null ? Vector3.Zero : new Vector3((float)v.x, (float)v.y, (float)v.z);

    public static double Truncate(double value, int digits)
    {
        var scale = Math.Pow(10, digits);
        return Math.Round(value * scale, MidpointRounding.ToEven) / scale;
    }

    public static bool IsZero(float3 value) => value is { x: 0, y: 0, z: 0 };

    public override string ToString() => $"float3({x}, {y}, {z})";
}
