namespace Lumo.Engine;

/// <summary>The game's one source of chance. The host seeds it, so a run can be played again exactly.</summary>
public static class Rng
{
    private static RandomSource s_Source = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => s_Source.Value();

    public static Vector2 InsideUnitCircle => s_Source.InsideUnitCircle();

    public static Vector3 InsideUnitSphere => s_Source.InsideUnitSphere();

    public static void Seed(int seed) => s_Source = new RandomSource(seed);

    /// <inheritdoc cref="RandomSource.Range(float, float)" />
    public static float Range(float from, float to) => s_Source.Range(from, to);

    /// <inheritdoc cref="RandomSource.Range(int, int)" />
    public static int Range(int from, int to) => s_Source.Range(from, to);
}

/// <summary>A stream of chance of its own, for what must not disturb the game's: noise, sparks, test players.</summary>
public sealed class RandomSource(int seed)
{
    private ulong m_State = (ulong)seed * 0xd1342543de82ef95;

    public float Value() => (Next() >> 8) / (float)0xffffff;

    /// <summary>Both ends included.</summary>
    public float Range(float from, float to)
    {
        var value = Value();
        return Math.Clamp(from * (1 - value) + to * value, MathF.Min(from, to), MathF.Max(from, to));
    }

    /// <summary>Never <paramref name="to" />, unless both ends are the same.</summary>
    public int Range(int from, int to)
    {
        var span = (long)to - from;
        return (int)(from + Math.Sign(span) * (long)((Next() * (ulong)Math.Abs(span)) >> 32));
    }

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point;
    }

    private uint Next()
    {
        var bits = m_State += 0x9e3779b97f4a7c15;
        bits = (bits ^ (bits >> 30)) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ (bits >> 27)) * 0x94d049bb133111eb;
        return (uint)((bits ^ (bits >> 31)) >> 32);
    }
}
