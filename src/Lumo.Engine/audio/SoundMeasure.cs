namespace Lumo.Engine.Audio;

/// <summary>What can be told about a sound without hearing it.</summary>
public static class SoundMeasure
{
    private const float SilentBelow = 0.002f;
    private const float InaudibleStep = 0.01f;
    private const int LoudnessWindow = SoundClip.SampleRate / 10;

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

    /// <summary>Why a clip's samples are not fit to be played, or null.</summary>
    public static string? Fault(ReadOnlySpan<float> samples, bool loop)
    {
        float peak = Peak(samples);
        if (peak >= 1)
            return FormattableString.Invariant($"clips (its peak is {peak:0.00}): lower its level");
        if (!(Loudness(samples) >= SilentBelow))
            return "is silent";
        return loop && ClicksAtSeam(samples) ? "clicks at the seam of its loop" : null;
    }

    /// <summary>A click is a step clearly steeper than any the sound takes of its own accord.</summary>
    private static bool ClicksAtSeam(ReadOnlySpan<float> samples)
    {
        float steepest = InaudibleStep;
        for (int i = 1; i < samples.Length; i++)
            steepest = MathF.Max(steepest, MathF.Abs(samples[i] - samples[i - 1]));
        return MathF.Abs(samples[0] - samples[^1]) > 1.5f * steepest;
    }

    private static float Energy(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return (float)sum;
    }
}
