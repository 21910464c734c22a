/*
 * Samples pitch and strength at the start of each 48-sample block, then fills the blocks with
 * either filtered noise or a sum of sines. AddSine runs once per overtone and adds to the shared
 * buffer, while AddNoise writes it in a single pass. Both glide the gain across a block, so that
 * its steps are not heard, but hold the pitch still within it.
 */
namespace Lumo.Engine.Audio;

/// <summary>Turns one tone into samples. Pitch and strength are worked out once a block, which is far cheaper.</summary>
internal static class ToneRenderer
{
    /// <summary>
    /// Kept below half the sample rate, where a sine would fold back to a false pitch and the
    /// tangent in Filter.Tune would run to infinity.
    /// </summary>
    public const float HighestPitch = 0.45f * SoundClip.SampleRate;

    private const int Block = 48;
    private const float BlockSeconds = (float)Block / SoundClip.SampleRate;
    private const float Inaudible = 0.0005f;

    public static float[] Render(Tone tone, RandomSource random)
    {
        // Rounded up to whole blocks, so the result may be up to 47 samples longer than the tone.
        int blocks = (int)MathF.Ceiling(tone.Length / BlockSeconds);
        var pitch = new float[blocks];
        // The extra last entry is never filled and stays 0, so the final block glides to silence.
        var strength = new float[blocks + 1];
        for (int b = 0; b < blocks; b++)
        {
            pitch[b] = tone.PitchAt(b * BlockSeconds);
            strength[b] = tone.StrengthAt(b * BlockSeconds);
        }

        var samples = new float[blocks * Block];
        if (tone.Wave == Wave.Noise)
            AddNoise(samples, tone.Width, pitch, strength, random);
        else
            foreach (var overtone in Overtones.Of(tone))
                AddSine(samples, tone, overtone, pitch, strength);
        return samples;
    }

    private static void AddSine(float[] samples, Tone tone, Overtone overtone, float[] pitch, float[] strength)
    {
        float ratio = overtone.Ratio;
        if (tone.Period > 0)
        {
            // It must meet its own start in phase, or the two would cancel at the seam.
            float mean = ratio * pitch.Take((int)MathF.Ceiling(tone.Period / BlockSeconds)).Average();
            // Each overtone is corrected on its own, by its mean over the blocks of the first
            // period. Scaling the ratio keeps any bend in the pitch.
            ratio *= Tone.WholeCycles(mean, tone.Period) / mean;
        }

        double phase = 0;
        float gain = 0;
        for (int b = 0; b < pitch.Length; b++)
        {
            float hertz = pitch[b] * ratio;
            float progress = tone.Progress(b * BlockSeconds);
            // The gain to reach by the end of this block, hence b + 1. The first block starts from
            // 0, which softens the onset.
            float target = hertz > HighestPitch ? 0 : overtone.Gain * strength[b + 1];
            if (tone.Wave == Wave.Voice)
                target *= Overtones.Resonance(Overtones.Mouth(tone.Vowels, progress), hertz);
            else if (tone.Period == 0)
                target *= MathF.Exp(-overtone.Damping * progress);

            double turn = Math.Tau * hertz / SoundClip.SampleRate;
            // A silent block is skipped, but gain and phase still move on below, so the sine comes
            // back in step.
            if (MathF.Abs(gain) + MathF.Abs(target) > Inaudible)
            {
                // Each sample follows from the two before it, as sin(x + t) = 2 cos(t) sin(x) -
                // sin(x - t), which saves a sine per sample. Starting afresh from phase in each
                // block takes up the new pitch and stops rounding errors from growing.
                double twiceCosine = 2 * Math.Cos(turn);
                double last = Math.Sin(phase - turn);
                double now = Math.Sin(phase);
                float gainStep = (target - gain) / Block;
                for (int i = b * Block, end = i + Block; i < end; i++)
                {
                    samples[i] += (float)now * gain;
                    (last, now) = (now, twiceCosine * now - last);
                    gain += gainStep;
                }
            }
            gain = target;
            phase += turn * Block;
        }
    }

    private static void AddNoise(float[] samples, float octaves, float[] pitch, float[] strength, RandomSource random)
    {
        // The width in octaves as a fraction of the centre pitch: 1 octave gives 1.414 - 0.707 =
        // 0.707.
        float damping = MathF.Pow(2, octaves / 2) - MathF.Pow(2, -octaves / 2);
        Filter first = default;
        Filter second = default;
        for (int b = 0; b < pitch.Length; b++)
        {
            first.Tune(pitch[b], damping);
            second.Tune(pitch[b], damping);
            // A narrow band holds less of the noise; make up for it so that every band is about as loud as a sine.
            float share = MathF.Min(1, MathF.PI / 2 * damping * pitch[b] / SoundClip.SampleRate);
            float makeUp = 0.8f * damping / MathF.Sqrt(share);
            float gain = strength[b] * makeUp;
            float gainStep = (strength[b + 1] - strength[b]) * makeUp / Block;
            for (int i = b * Block, end = i + Block; i < end; i++)
            {
                first.Feed(2 * random.Value() - 1);
                // The band output peaks at 1 / damping, so this factor brings the centre back to 1
                // before the second pass. The same factor for the second pass is inside makeUp.
                second.Feed(first.Band * damping);
                samples[i] = second.Band * gain;
                gain += gainStep;
            }
        }
    }
}
