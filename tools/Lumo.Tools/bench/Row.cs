namespace Lumo.Tools;

/// <summary>One line of the bench's table: what was measured, what came of it, and what it should be.</summary>
public sealed record Row(string Name, string What, string Figure, string Target, bool Met)
{
    /// <summary>The figures behind the line, in milliseconds, bytes or counts as their names say.</summary>
    public Dictionary<string, double> Figures { get; init; } = [];
}

/// <summary>Many measures of one thing.</summary>
public sealed class Sample(IEnumerable<double> values)
{
    private readonly double[] m_Sorted = [.. values.Order()];

    public int Count => m_Sorted.Length;
    public double Median => At(0.5);
    public double P99 => At(0.99);
    public double Max => m_Sorted[^1];

    public static Sample Of(IEnumerable<double> values)
    {
        var sample = new Sample(values);
        return sample.Count > 0 ? sample : throw new BenchException("Nothing was measured.");
    }

    /// <summary>The value below which this share of the sample lies, by the nearest rank.</summary>
    public double At(double share) => m_Sorted[Math.Clamp((int)Math.Ceiling(share * Count) - 1, 0, Count - 1)];

    public string Describe(string unit = "ms") =>
        $"median {Median:0.##} {unit}, 99th {P99:0.##} {unit}, max {Max:0.##} {unit} ({Count})";

    public Dictionary<string, double> Figures(string prefix = "") =>
        new()
        {
            [$"{prefix}median"] = Median,
            [$"{prefix}p99"] = P99,
            [$"{prefix}max"] = Max,
            [$"{prefix}count"] = Count,
        };
}

/// <summary>Something could not be measured at all: the one failure of the bench.</summary>
public sealed class BenchException(string message) : Exception(message);
