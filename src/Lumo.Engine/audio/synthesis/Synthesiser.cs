/*
 * Renders a recipe in two stages: Play builds the raw sound, then Render fits it to the wanted
 * length and evens out its loudness. Play and PlayOnce call each other down through the layers,
 * adding up shift and hold on the way, until a recipe without layers hands its tone to
 * ToneRenderer. All noise draws on one seeded random source, so the order in which tones are
 * rendered is part of the result.
 */
namespace Lumo.Engine.Audio;

/// <summary>Turns a recipe into samples, the same ones every time. It touches nothing else, so any thread may run it.</summary>
internal sealed class Synthesiser(int seed)
{
    private const float OneShotLoudness = SoundMeasure.Comfortable;
    private const float LoopLoudness = 0.1f;
    private const float HighestPeak = 0.6f;

    /// <summary>What needs more than this to be heard is a mistake, and is left for the check to find.</summary>
    private const float MostAmplification = 50;

    /// <summary>
    /// A five-hundredth of a second, or 2 ms.
    /// </summary>
    private const int FadeOutSamples = SoundClip.SampleRate / 500;

    private readonly RandomSource m_Random = new(seed);

    public float[] Render(Recipe recipe, float length, bool loop, float level)
    {
        float[] played = Play(recipe, shift: 0, hold: 0);
        // At least one sample, because the loop below steps by this length and would not advance
        // if it were zero.
        var samples = new float[Math.Max(1, Count(length))];
        if (loop)
            // What rings on past the end is heard over the start, as it would be if the tune were played again.
            for (int at = 0; at < played.Length; at += samples.Length)
                Add(played.AsSpan(at), samples, 1);
        else
        {
            Add(played, samples, 1);
            // Runs backwards from the last sample, which is multiplied by 0, so a sound that is
            // cut short ends without a click.
            for (int i = 0; i < Math.Min(FadeOutSamples, samples.Length); i++)
                samples[^(i + 1)] *= (float)i / FadeOutSamples;
        }

        // The smaller gain wins, so a spiky sound stays quieter than its target rather than peak
        // above 0.6. Should a measure be zero, the division gives infinity, and the cap below
        // keeps the gain finite.
        float even = MathF.Min(
            (loop ? LoopLoudness : OneShotLoudness) / SoundMeasure.Loudness(samples),
            HighestPeak / SoundMeasure.Peak(samples)
        );
        float gain = level * MathF.Min(even, MostAmplification);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    private float[] Play(Recipe recipe, float shift, float hold)
    {
        var samples = new float[Count(recipe.Length(hold))];
        // Notes with the same shift and hold share one rendering, noise included, and only their
        // start and gain differ.
        var played = new Dictionary<(float, float), float[]>();
        foreach (var note in recipe.Notes)
        {
            if (!played.TryGetValue((note.Shift, note.Hold), out var sound))
                played[(note.Shift, note.Hold)] = sound = PlayOnce(recipe, shift + note.Shift, hold + note.Hold);
            Add(sound, samples.AsSpan(Count(note.Start)), note.Gain);
        }
        // Filters and echo work on the sum of the notes, and a layer has had its own applied
        // before it is added to its parent.
        if (recipe.Lowpass is { } top)
            Pass(samples, top, low: true);
        if (recipe.Highpass is { } bottom)
            Pass(samples, bottom, low: false);
        if (recipe.Echo is { } echo)
            Repeat(samples, echo);
        return samples;
    }

    private float[] PlayOnce(Recipe recipe, float shift, float hold)
    {
        // A recipe's own tone is heard only when it has no layers.
        if (recipe.Layers.Count == 0)
        {
            var tone = recipe.Tone with
            {
                Pitch = recipe.Tone.Pitch * Pitches.Ratio(shift),
                Length = recipe.Tone.Length + hold,
            };
            return ToneRenderer.Render(tone, m_Random);
        }
        var samples = new float[Count(recipe.NoteLength(hold))];
        foreach (var layer in recipe.Layers)
            Add(Play(layer, shift, hold), samples, 1);
        return samples;
    }

    private static void Pass(float[] samples, float hertz, bool low)
    {
        Filter filter = default;
        filter.Tune(hertz, Filter.Flat);
        for (int i = 0; i < samples.Length; i++)
        {
            filter.Feed(samples[i]);
            samples[i] = low ? filter.Low : filter.High;
        }
    }

    private static void Repeat(float[] samples, Echo echo)
    {
        // The copy keeps each repeat from picking up those already added. With a gain of 0.5 the
        // repeats come at 0.5, 0.25 and so on.
        float[] dry = [.. samples];
        for (int n = 1; n <= Echo.Repeats; n++)
            Add(dry, samples.AsSpan(Count(echo.Delay * n)), MathF.Pow(echo.Gain, n));
    }

    private static void Add(ReadOnlySpan<float> from, Span<float> to, float gain)
    {
        // Whatever reaches past the end of the target is dropped. The vector loop stops while a
        // full vector still fits, and the second loop does the rest.
        int count = Math.Min(from.Length, to.Length);
        int i = 0;
        for (; i + Vector<float>.Count <= count; i += Vector<float>.Count)
            (new Vector<float>(to[i..]) + new Vector<float>(from[i..]) * gain).CopyTo(to[i..]);
        for (; i < count; i++)
            to[i] += from[i] * gain;
    }

    private static int Count(float seconds) => (int)MathF.Round(seconds * SoundClip.SampleRate);
}
