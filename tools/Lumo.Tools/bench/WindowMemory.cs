namespace Lumo.Tools;

/// <summary>The window's resident memory over a time of random play, a sample a second, and how far the play went.</summary>
public sealed record WindowMemory(List<(double Seconds, double Megabytes)> Curve, int Entered, string Drawing)
{
    public double Peak => Curve.Max(sample => sample.Megabytes);

    /// <summary>The largest figure up to each quarter of the time, which shows whether it has stopped growing.</summary>
    public List<(double Seconds, double Megabytes)> Quarters()
    {
        if (Curve.Count == 0)
            throw new BenchException("The window's memory was never read.");
        double end = Curve[^1].Seconds;
        return
        [
            .. Enumerable
                .Range(1, 4)
                .Select(quarter => end * quarter / 4)
                .Select(until =>
                    (until, Curve.Where(sample => sample.Seconds <= until + 0.5).Max(sample => sample.Megabytes))
                ),
        ];
    }

    public string Describe() =>
        $"window on {Drawing}, {Entered} locations entered: "
        + string.Join(", ", Quarters().Select(quarter => $"{quarter.Megabytes:0} MB by {quarter.Seconds:0} s"));
}
