namespace Lumo.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
internal struct Filter
{
    /// <summary>The damping at which a low or high pass has no bump at its edge.</summary>
    public const float Flat = 1.414f;

    private float m_Tuning;
    private float m_Damping;
    private float m_BandState;
    private float m_LowState;

    public float Low;
    public float Band;
    public float High;

    public void Tune(float hertz, float damping)
    {
        m_Tuning = MathF.Tan(MathF.PI * MathF.Min(hertz, ToneRenderer.HighestPitch) / SoundClip.SampleRate);
        m_Damping = damping;
    }

    public void Feed(float input)
    {
        High = (input - (m_Damping + m_Tuning) * m_BandState - m_LowState) / (1 + m_Tuning * (m_Damping + m_Tuning));
        Band = m_Tuning * High + m_BandState;
        Low = m_Tuning * Band + m_LowState;
        m_BandState = 2 * Band - m_BandState;
        m_LowState = 2 * Low - m_LowState;
    }
}
