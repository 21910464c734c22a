/*
 * Lists the sines that make up each wave, and shapes the voice. Of gives ToneRenderer a tone's
 * overtones, which it adds up one by one. For a voice those overtones are only the raw source: in
 * each block the renderer asks Mouth for the two resonances of that moment, and Resonance turns
 * them into a factor for the overtone's frequency. Everything here is computed from the arguments
 * and fixed tables, so no state is kept between calls.
 */
namespace Lumo.Engine.Audio;

/// <summary>A sine within a tone: its multiple of the pitch, its strength, and how much sooner it dies away.</summary>
internal readonly record struct Overtone(float Ratio, float Gain, float Damping = 0);

/// <summary>The sines that each wave is made of.</summary>
internal static class Overtones
{
    /// <summary>
    /// The position of a letter here is its row in Mouths, so the two must be changed together.
    /// </summary>
    public const string Vowels = "aeioum";

    /// <summary>
    /// A voice gets as many harmonics as fit under 4200 Hz, from 2 to 24. A pitch of 200 Hz gives
    /// 21, 100 Hz would give 42 and is held to 24, and 3000 Hz would give 1 and is raised to 2.
    /// </summary>
    private const int MostVoiceHarmonics = 24;
    private const float HighestVoiceHarmonic = 4200;

    /// <summary>The two resonances of a small mouth, in hertz, for each of <see cref="Vowels"/>.</summary>
    private static readonly Vector2[] Mouths =
    [
        new(950, 1450),
        new(600, 2300),
        new(380, 2900),
        new(540, 950),
        new(380, 800),
        new(250, 250),
    ];

    /// <summary>
    /// Noise has no sines and throws here, so the renderer must branch off before it asks.
    /// </summary>
    public static Overtone[] Of(Tone tone) =>
        tone.Wave switch
        {
            Wave.Sine => [new(1, 1)],
            Wave.Triangle => Harmonics(4, step: 2, n => new(n, 1f / (n * n))),
            Wave.Square => Harmonics(6, step: 2, n => new(n, 0.9f / n)),
            Wave.Saw => Harmonics(12, step: 1, n => new(n, 0.8f / n)),
            Wave.Flute => [new(1, 0.95f), new(2, 0.25f), new(3, 0.1f), new(4, 0.03f)],
            Wave.Reed => [new(1, 0.6f), new(2, 0.35f), new(3, 0.5f), new(4, 0.2f), new(5, 0.25f), new(7, 0.08f)],
            Wave.Pluck => Harmonics(8, step: 1, n => new(n, MathF.Sin(0.7f * n) * 1.4f / MathF.Pow(n, 1.4f), 1.6f * n)),
            Wave.Marimba => [new(1, 1, 2), new(4, 0.35f, 14), new(9.9f, 0.08f, 35)],
            Wave.Bell =>
            [
                new(1, 0.9f, 2),
                new(2, 0.35f, 4),
                new(3.01f, 0.2f, 6),
                new(4.2f, 0.12f, 9),
                new(5.4f, 0.06f, 14),
            ],
            Wave.Wood => [new(1, 1, 4), new(2.57f, 0.5f, 9), new(4.4f, 0.25f, 16)],
            Wave.Metal =>
            [
                new(1, 0.6f, 2),
                new(1.012f, 0.25f, 2),
                new(1.59f, 0.45f, 3),
                new(2.76f, 0.45f, 4),
                new(3.93f, 0.25f, 6),
                new(5.4f, 0.15f, 8),
            ],
            Wave.Glass => [new(1, 0.8f, 2), new(1.004f, 0.2f, 2), new(2.32f, 0.35f, 5), new(4.25f, 0.12f, 10)],
            Wave.Clay => [new(1, 0.9f, 5), new(1.47f, 0.5f, 6), new(2.09f, 0.35f, 9), new(3.3f, 0.12f, 14)],
            Wave.Stone =>
            [
                new(1, 0.7f, 8),
                new(1.31f, 0.5f, 10),
                new(1.87f, 0.5f, 11),
                new(2.9f, 0.4f, 14),
                new(4.7f, 0.3f, 20),
            ],
            Wave.Drum => [new(1, 1, 3), new(1.59f, 0.4f, 7), new(2.14f, 0.25f, 10), new(2.65f, 0.12f, 14)],
            Wave.Voice => Harmonics(
                Math.Clamp((int)(HighestVoiceHarmonic / tone.Pitch), 2, MostVoiceHarmonics),
                step: 1,
                n => new(n, 0.9f / n)
            ),
            _ => throw new ArgumentException($"{tone.Wave} is not made of sines."),
        };

    /// <summary>The mouth's shape part of the way through a run of vowels.</summary>
    public static Vector2 Mouth(string vowels, float progress)
    {
        // The run is spread evenly over progress 0 to 1. For "aei" at 0.75, along is 1.5, so the
        // mouth is halfway from e to i: (490, 2600). At progress 1 the Min keeps the next letter
        // inside the string. The run needs at least one letter, and each must be in Vowels.
        float along = progress * (vowels.Length - 1);
        int from = (int)along;
        char next = vowels[Math.Min(from + 1, vowels.Length - 1)];
        return Vector2.Lerp(Mouths[Vowels.IndexOf(vowels[from])], Mouths[Vowels.IndexOf(next)], along - from);
    }

    /// <summary>How strongly a mouth passes a frequency.</summary>
    public static float Resonance(Vector2 mouth, float hertz)
    {
        // Each resonance has fallen to half its height 170 or 240 Hz from its centre. The floor
        // under both is higher below the first one, which keeps the low harmonics of the voice
        // present.
        float first = (hertz - mouth.X) / 170;
        float second = (hertz - mouth.Y) / 240;
        return (hertz < mouth.X ? 0.4f : 0.03f) + 1.5f / (1 + first * first) + 1.6f / (1 + second * second);
    }

    /// <summary>
    /// With a step of 2 only odd multiples come out: a count of 4 gives 1, 3, 5 and 7.
    /// </summary>
    private static Overtone[] Harmonics(int count, int step, Func<int, Overtone> make) =>
        [.. Enumerable.Range(0, count).Select(i => make(1 + i * step))];
}
