namespace Lumo.Engine.Audio;

/// <summary>What can be told about a sound without hearing it.</summary>
public static class SoundMeasure
{
    private const float SilentBelow = 0.002f;
    private const float InaudibleStep = 0.01f;

    /// <summary>A step at a loop's seam this many times the steepest inside it is heard as a click.</summary>
    private const float ClickingStep = 1.5f;
    private const int LoudnessWindow = SoundClip.SampleRate / 10;

    /// <summary>The loudness that a one-shot is brought to before its level is applied.</summary>
    public const float Comfortable = 0.14f;

    /// <summary>Louder than this, a sound makes a child jump.</summary>
    public const float Startling = 1.25f * Comfortable;

    /// <summary>Strong highs held longer than this many seconds are shrill.</summary>
    public const float ShrillAfter = 0.5f;

    /// <summary>What lies above this many hertz is heard as piercing when it is strong and held.</summary>
    public const float Piercing = 4000;

    /// <summary>What lies below this many hertz is felt as much as heard.</summary>
    public const float Rumbling = 250;

    private const int RiseWindow = SoundClip.SampleRate / 200;
    private const int RiseBefore = 10;
    private const int HeldWindow = SoundClip.SampleRate / 100;
    private const float PiercingLevel = 0.04f;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The root of the mean square.</summary>
    public static float Level(ReadOnlySpan<float> samples) =>
        samples.IsEmpty ? 0 : MathF.Sqrt(Energy(samples) / samples.Length);

    /// <summary>The level of a clip's loudest tenth of a second.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        const int hop = LoudnessWindow / 2;
        float most = 0;
        float before = 0;
        for (int at = 0; at < samples.Length; at += hop)
        {
            float energy = Energy(samples.Slice(at, Math.Min(hop, samples.Length - at)));
            most = MathF.Max(most, before + energy);
            before = energy;
        }
        return MathF.Sqrt(most / LoudnessWindow);
    }

    /// <summary>
    /// How suddenly it gets loud: the most by which the level of a two-hundredth of a second rises above that of the
    /// twentieth before it. A soft start, or one that is quiet, rises little.
    /// </summary>
    public static float Rise(ReadOnlySpan<float> samples)
    {
        var levels = new float[(samples.Length + RiseWindow - 1) / RiseWindow];
        for (int n = 0; n < levels.Length; n++)
            levels[n] = Energy(samples.Slice(n * RiseWindow, Math.Min(RiseWindow, samples.Length - n * RiseWindow)));
        float most = 0;
        float before = 0;
        for (int n = 0; n < levels.Length; n++)
        {
            most = MathF.Max(
                most,
                MathF.Sqrt(levels[n] / RiseWindow) - MathF.Sqrt(MathF.Max(0, before) / (RiseBefore * RiseWindow))
            );
            before += levels[n] - (n >= RiseBefore ? levels[n - RiseBefore] : 0);
        }
        return most;
    }

    /// <summary>The part of its energy that lies above <see cref="Piercing"/>.</summary>
    public static float HighShare(ReadOnlySpan<float> samples) => Share(samples, Pass(samples, Piercing, low: false));

    /// <summary>The part of its energy that lies below <see cref="Rumbling"/>: how much of it is a boom.</summary>
    public static float LowShare(ReadOnlySpan<float> samples) => Share(samples, Pass(samples, Rumbling, low: true));

    /// <summary>The longest time in seconds that the part above <see cref="Piercing"/> stays strong.</summary>
    public static float PiercingFor(ReadOnlySpan<float> samples)
    {
        var high = Pass(samples, Piercing, low: false);
        int longest = 0;
        int run = 0;
        for (int at = 0; at + HeldWindow <= high.Length; at += HeldWindow)
        {
            run = Level(high.AsSpan(at, HeldWindow)) >= PiercingLevel ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return (float)longest * HeldWindow / SoundClip.SampleRate;
    }

    /// <summary>The step where a loop comes round, against the steepest that the sound takes of its own accord.</summary>
    public static float SeamStep(ReadOnlySpan<float> samples)
    {
        float steepest = InaudibleStep;
        for (int i = 1; i < samples.Length; i++)
            steepest = MathF.Max(steepest, MathF.Abs(samples[i] - samples[i - 1]));
        return MathF.Abs(samples[0] - samples[^1]) / steepest;
    }

    /// <summary>Why a clip's samples are not fit to be played, or null.</summary>
    public static string? Fault(ReadOnlySpan<float> samples, bool loop)
    {
        float peak = Peak(samples);
        if (peak >= 1)
            return FormattableString.Invariant($"clips (its peak is {peak:0.00}): lower its level");
        float loudness = Loudness(samples);
        if (!(loudness >= SilentBelow))
            return "is silent";
        if (loudness > Startling)
            return FormattableString.Invariant($"startles (its loudness is {loudness:0.000}): lower its level");
        if (PiercingFor(samples) is var shrill and > ShrillAfter)
            return FormattableString.Invariant(
                $"is shrill (strong above {Piercing} Hz for {shrill:0.00} s): lower its pitch or level, or lowpass its noise"
            );
        return loop && SeamStep(samples) > ClickingStep ? "clicks at the seam of its loop" : null;
    }

    private static float Share(ReadOnlySpan<float> samples, ReadOnlySpan<float> part)
    {
        float all = Energy(samples);
        return all > 0 ? Energy(part) / all : 0;
    }

    private static float[] Pass(ReadOnlySpan<float> samples, float hertz, bool low)
    {
        var passed = new float[samples.Length];
        Filter filter = default;
        filter.Tune(hertz, Filter.Flat);
        for (int i = 0; i < samples.Length; i++)
        {
            filter.Feed(samples[i]);
            passed[i] = low ? filter.Low : filter.High;
        }
        return passed;
    }

    private static float Energy(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return (float)sum;
    }
}
