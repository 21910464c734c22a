namespace Lumo.Engine.Animation;

/// <summary>One visit to a state, from entering it until it has faded away.</summary>
internal sealed class StatePlay(GraphState state, double progress)
{
    private readonly float[] m_Shares = [.. state.Clips.Select(_ => 1f)];

    public GraphState State => state;

    /// <summary>How many times over the state has played. Blended clips keep in step by sharing it.</summary>
    public double Progress { get; private set; } = progress;
    public float Weight { get; set; }

    public void Advance(float seconds, float[] values, List<ClipEvent>? passed)
    {
        state.Blend?.Weigh(values, m_Shares);
        float length = 0;
        int strongest = 0;
        for (var i = 0; i < m_Shares.Length; i++)
        {
            length += state.Clips[i].Length * m_Shares[i];
            if (m_Shares[i] > m_Shares[strongest])
                strongest = i;
        }
        var speed = Math.Abs(state.Speed) * (state.SpeedParameter is { } p ? values[p] : 1);
        // A state without length counts as one second long, so that it can serve as a pause.
        var step = (double)seconds * speed / (length > 0 ? length : 1);
        if (m_Shares.Length == 0)
        {
            Progress += step;
            return;
        }

        var lead = state.Clips[strongest];
        if (!lead.Repeats && step != 0)
            Progress = step > 0 ? Math.Max(Progress, 0) : Math.Min(Progress, 1);
        var from = TimeIn(lead);
        Progress += step;
        if (passed != null)
            lead.CollectEvents(from, TimeIn(lead), passed);
    }

    public void AddTo(Pose pose)
    {
        for (var i = 0; i < m_Shares.Length; i++)
            pose.Add(state.Clips[i], TimeIn(state.Clips[i]), Weight * m_Shares[i]);
    }

    private double TimeIn(Clip clip) =>
        clip.Length > 0 ? (state.Speed < 0 ? 1 - Progress : Progress) * clip.Length : Progress;
}
