namespace Lumo.Engine.Animation;

/// <summary>How far along, how fast and how strongly one clip of a <see cref="ClipPlayer"/> is playing.</summary>
public sealed class ClipState
{
    private float m_TargetWeight;
    private float m_FadeSecondsLeft;

    internal ClipState(string name, Clip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }
    public Clip Clip { get; }
    public float Length => Clip.Length;
    public bool Enabled { get; set; }
    public float Speed { get; set; } = 1;
    public float Weight { get; set; }

    /// <summary>Seconds played, counting on through loops. Setting it fires no event.</summary>
    public float Time
    {
        get => (float)Clock;
        set => Clock = value;
    }

    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    internal double Clock { get; private set; }
    internal bool IsLeaving { get; private set; }
    internal bool IsFading => m_FadeSecondsLeft > 0;
    internal float FinalWeight => IsFading ? m_TargetWeight : Weight;

    /// <summary>Whether a clip that does not repeat has run off the end it is heading for.</summary>
    internal bool IsPastEnd => !Clip.Repeats && (Speed > 0 ? Clock > Length : Speed < 0 && Clock < 0);

    internal void FadeTo(float weight, float seconds, bool leave = false)
    {
        Enabled = true;
        IsLeaving = leave;
        m_TargetWeight = weight;
        m_FadeSecondsLeft = seconds;
        if (seconds <= 0)
            Weight = weight;
    }

    internal void Advance(float seconds, List<ClipEvent> passed)
    {
        if (IsFading)
        {
            Weight = Maths.Lerp(Weight, m_TargetWeight, seconds / m_FadeSecondsLeft);
            m_FadeSecondsLeft -= seconds;
        }
        var step = (double)seconds * Speed;
        if (!Clip.Repeats && step != 0)
            Clock = step > 0 ? Math.Max(Clock, 0) : Math.Min(Clock, Length);
        if (!IsLeaving)
            Clip.CollectEvents(Clock, Clock + step, passed);
        Clock += step;
    }

    internal void Stop()
    {
        Enabled = IsLeaving = false;
        Clock = Weight = m_FadeSecondsLeft = 0;
    }
}
