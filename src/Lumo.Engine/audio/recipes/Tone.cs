namespace Lumo.Engine.Audio;

/// <summary>A single note or hiss: its colour, and how its pitch and strength move while it lasts.</summary>
internal sealed record Tone
{
    public Wave Wave { get; init; } = Wave.Sine;
    public float Pitch { get; init; } = 440;
    public float Length { get; init; } = 0.3f;
    public float Attack { get; init; } = 0.003f;
    public float Release { get; init; } = float.MaxValue;

    /// <summary>Semitones above the pitch, spread evenly over the length.</summary>
    public float[] Sweep { get; init; } = [0];
    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }

    /// <summary>Octaves that a noise covers.</summary>
    public float Width { get; init; } = 1.5f;

    /// <summary>The vowels that a voice glides through.</summary>
    public string Vowels { get; init; } = "a";

    /// <summary>The length of the loop that this tone fills without a break; otherwise 0.</summary>
    public float Period { get; init; }

    /// <summary>This tone as the unbroken bed of a loop: it runs over the seam and crosses into its own start.</summary>
    public Tone Filling(float period)
    {
        float overlap = MathF.Min(0.2f, period / 2);
        return this with
        {
            Period = period,
            Length = period + overlap,
            Attack = overlap,
            Release = overlap,
            Vibrato = Vibrato with { Rate = WholeCycles(Vibrato.Rate, period) },
            Tremolo = Tremolo with { Rate = WholeCycles(Tremolo.Rate, period) },
        };
    }

    /// <summary>The rate nearest to <paramref name="rate"/> that comes round exactly in a period.</summary>
    public static float WholeCycles(float rate, float period) => MathF.Max(1, MathF.Round(rate * period)) / period;

    /// <summary>How far through the tone a moment is, from 0 to 1.</summary>
    public float Progress(float time) => Period > 0 ? time % Period / Period : MathF.Min(1, time / Length);

    public float PitchAt(float time)
    {
        float along = Progress(time) * (Sweep.Length - 1);
        int from = (int)along;
        float swept = float.Lerp(Sweep[from], Sweep[Math.Min(from + 1, Sweep.Length - 1)], along - from);
        return Pitch * Pitches.Ratio(swept + Vibrato.At(time));
    }

    public float StrengthAt(float time)
    {
        float attack = MathF.Min(Attack, Length * 0.9f);
        float rise = Math.Clamp(time / attack, 0, 1);
        float fall = Math.Clamp((Length - time) / MathF.Min(Release, Length - attack), 0, 1);
        float envelope =
            Period == 0 ? rise * fall * fall
            // Two stretches of noise add up by power, two stretches of one tone by amplitude.
            : Wave == Wave.Noise ? MathF.Sin(rise * fall * MathF.PI / 2)
            : rise * fall;
        return envelope * (1 + (Tremolo.At(time) - Tremolo.Depth) / 2);
    }
}

/// <summary>A swing to and fro, <paramref name="Rate"/> times a second.</summary>
internal readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float time) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Rate * time);
}
