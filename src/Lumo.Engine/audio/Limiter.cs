namespace Lumo.Engine.Audio;

/// <summary>Turns the whole mix down while it would clip, and lets it slowly up again.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const float RecoverySeconds = 0.3f;
    private const float Recovery = 1 / (RecoverySeconds * Mixer.SampleRate);

    private float m_Gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            m_Gain += (1 - m_Gain) * Recovery;
            if (peak * m_Gain > Ceiling)
                m_Gain = Ceiling / peak;
            stereo[i] *= m_Gain;
            stereo[i + 1] *= m_Gain;
        }
    }
}
