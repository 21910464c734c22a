namespace Lumo.Engine.Ui;

/// <summary>What a tween does on reaching its end.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>Times and eases one property from 0 to 1 while enabled; a subclass says what that progress means.</summary>
public abstract class UiTween : Component
{
    private float m_Progress;
    private bool m_Backward;
    private float m_Waited;
    private int m_BegunInFrame = -1;

    [Authored]
    public float Duration { get; set; } = 1;

    [Authored]
    public float Delay { get; set; }

    [Authored]
    public Easing Easing { get; set; }

    [Authored]
    public TweenStyle Style { get; set; }

    /// <summary>Bends the eased progress further; none is the straight line.</summary>
    [Authored]
    public Curve? Curve { get; set; }

    [Authored]
    public bool IgnoreTimeScale { get; set; }

    /// <summary>Called when a single play ends. <see cref="Begin{T}"/> clears it.</summary>
    public Action? Finished { get; set; }

    /// <summary>Called after <see cref="Finished"/>, and kept from one <see cref="Begin{T}"/> to the next.</summary>
    public Action? AfterFinished { get; set; }

    /// <summary>Plays the node's tween of this kind once, from the start and the next frame, adding it if need be.</summary>
    public static T Begin<T>(Node node, float duration)
        where T : UiTween, new()
    {
        var tween = node.Get<T>() ?? node.Add<T>();
        tween.Duration = duration;
        tween.Style = TweenStyle.Once;
        tween.Curve = null;
        tween.Finished = null;
        tween.Rewind();
        tween.m_BegunInFrame = Time.Frame;
        tween.Enabled = true;
        return tween;
    }

    /// <summary>Shows the property as it is at <paramref name="factor"/> of the way, before easing.</summary>
    public void Sample(float factor, bool isFinished)
    {
        var eased = Easing.Apply(Maths.Clamp01(factor));
        OnUpdate(Curve?.Evaluate(eased) ?? eased, isFinished);
    }

    /// <summary>Goes back to the start and shows it.</summary>
    public void Reset()
    {
        Rewind();
        Sample(0, isFinished: false);
    }

    /// <summary>Plays on from where it stands, towards the end or back to the start.</summary>
    public void Play(bool forward = true)
    {
        m_Backward = !forward;
        Enabled = true;
    }

    public override void OnStep()
    {
        if (Time.Frame == m_BegunInFrame)
            return;

        var seconds = IgnoreTimeScale ? Time.RealDelta : Time.Delta;
        if (m_Waited < Delay)
        {
            m_Waited += seconds;
            seconds = m_Waited - Delay;
            if (seconds < 0)
                return;
        }

        var step = Duration > 0 ? seconds / Duration : 1;
        m_Progress += m_Backward ? -step : step;
        if (m_Backward ? m_Progress > 0 : m_Progress < 1)
            Sample(m_Progress, isFinished: false);
        else if (Style == TweenStyle.Once)
            Finish();
        else
            GoRound();
    }

    /// <summary>Gives the property its value for the eased progress, which a curve may carry beyond 0 to 1.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    /// <summary>For a subclass's <c>Begin</c>: with no time to take, shows the end now and calls nobody.</summary>
    protected void JumpIfInstant()
    {
        if (Duration > 0)
            return;

        m_Progress = 1;
        Sample(1, isFinished: true);
        Enabled = false;
    }

    private void Rewind()
    {
        m_Progress = m_Waited = 0;
        m_Backward = false;
    }

    private void GoRound()
    {
        m_Progress -= MathF.Floor(m_Progress);
        if (Style == TweenStyle.PingPong)
        {
            m_Backward = !m_Backward;
            m_Progress = m_Backward || m_Progress > 0 ? 1 - m_Progress : 0;
        }
        Sample(m_Progress, isFinished: false);
    }

    private void Finish()
    {
        m_Progress = m_Backward ? 0 : 1;
        m_Waited = 0;
        Sample(m_Progress, isFinished: true);

        // Disabled first, so that a callback can start the next play.
        Enabled = false;
        Finished?.Invoke();
        AfterFinished?.Invoke();
    }
}
