namespace Lumo.Engine.Audio;

/// <summary>One clip on its way to the loudspeakers. Touched only under the mixer's lock.</summary>
internal sealed class Voice(Task<float[]> synthesis, float time, float delay)
{
    /// <summary>A full change of gain takes 10 ms, so that stops and volume steps never click.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private double m_Cursor = time * SoundClip.SampleRate;
    private int m_DelayFrames = (int)(delay * Mixer.SampleRate);
    private bool m_Begun;
    private bool m_Released;
    private bool m_Loop;
    private double m_Step;
    private Vector2 m_Gain;
    private Vector2 m_TargetGain;

    public bool IsOver { get; private set; }

    public void Follow(SoundSource source)
    {
        m_Loop = source.Loop;
        m_Step = (double)source.Pitch * SoundClip.SampleRate / Mixer.SampleRate;
        m_TargetGain = source.Volume * new Vector2(MathF.Min(1, 1 - source.Pan), MathF.Min(1, 1 + source.Pan));
    }

    public void Release()
    {
        m_Released = true;
        m_TargetGain = Vector2.Zero;
    }

    public void AddTo(Span<float> stereo)
    {
        int waited = Math.Min(m_DelayFrames, stereo.Length / 2);
        m_DelayFrames -= waited;
        stereo = stereo[(2 * waited)..];
        if (synthesis.IsCompletedSuccessfully)
            Play(synthesis.Result, stereo);
        else if (m_Loop)
            // Loops started together must stay together; a one-shot rather starts late than loses its attack.
            m_Cursor += m_Step * (stereo.Length / 2);
        IsOver |= m_Released && m_Gain == Vector2.Zero;
    }

    private void Play(float[] samples, Span<float> stereo)
    {
        if (stereo.IsEmpty)
            return;
        if (!m_Begun && !m_Loop && m_Cursor == 0)
            m_Gain = m_TargetGain;
        m_Begun = true;

        if (m_Gain == Vector2.Zero && m_TargetGain == Vector2.Zero)
        {
            m_Cursor += m_Step * (stereo.Length / 2);
            return;
        }
        for (int i = 0; i < stereo.Length; i += 2)
        {
            if (m_Cursor >= samples.Length)
            {
                IsOver = !m_Loop;
                if (IsOver)
                    return;
                m_Cursor %= samples.Length;
            }
            if (m_Gain != m_TargetGain)
                m_Gain = Vector2.Clamp(m_TargetGain, m_Gain - new Vector2(GainStep), m_Gain + new Vector2(GainStep));
            float sample = Interpolate(samples);
            stereo[i] += sample * m_Gain.X;
            stereo[i + 1] += sample * m_Gain.Y;
            m_Cursor += m_Step;
        }
    }

    /// <summary>A cubic through the four nearest samples. A one-shot is silent at both ends, so it may wrap too.</summary>
    private float Interpolate(float[] samples)
    {
        int at = (int)m_Cursor;
        int count = samples.Length;
        float t = (float)(m_Cursor - at);
        float a = samples[(at + count - 1) % count];
        float b = samples[at];
        float c = samples[(at + 1) % count];
        float d = samples[(at + 2) % count];
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
