using Lumo.Engine.Content;

namespace Lumo.Engine.Animation;

/// <summary>Plays and mixes named clips on its node and those below. Asking for a clip it lacks does nothing.</summary>
public sealed class ClipPlayer : Animated
{
    public const float DefaultFade = 0.3f;

    private readonly Queue<(string Name, float Fade)> m_Queue = new();
    private List<ClipState>? m_States;
    private bool m_StartedByItself;

    [Authored, Primary]
    private ClipSet? m_Clips;

    /// <summary>The name of the clip that plays when none is named; the first clip, if not set.</summary>
    [Authored]
    public string? Default { get; set; }

    /// <summary>Whether the default clip starts whenever the node becomes active.</summary>
    [Authored]
    public bool AutoPlay { get; set; } = true;

    public IReadOnlyList<ClipState> States => AllStates;
    public ClipState? DefaultState => Default != null ? this[Default] : AllStates.FirstOrDefault();
    public bool IsPlaying => AllStates.Exists(s => s.Enabled);

    public override IEnumerable<Clip> AuthoredClips => m_Clips?.Entries.Select(e => e.Clip) ?? [];

    // Made on demand: other components ask for states before this one is created.
    private List<ClipState> AllStates =>
        m_States ??= [.. m_Clips?.Entries.Select(e => new ClipState(e.Name, e.Clip)) ?? []];

    public ClipState? this[string name]
    {
        get
        {
            foreach (var state in AllStates)
            {
                if (state.Name == name)
                    return state;
            }
            return null;
        }
    }

    public bool Has(string name) => this[name] != null;

    public bool IsPlayingClip(string name) => this[name] is { Enabled: true };

    /// <summary>Adds a clip, in place of any other of that name.</summary>
    public void AddClip(Clip clip, string name)
    {
        RemoveClip(name);
        AllStates.Add(new ClipState(name, clip));
    }

    public void RemoveClip(string name)
    {
        if (this[name] is not { } state)
            return;
        Stop(state);
        AllStates.Remove(state);
    }

    public void Play() => Start(DefaultState, 0);

    /// <summary>Switches to a clip at once. One that is already playing carries on from where it is.</summary>
    public void Play(string name) => Start(this[name], 0);

    public void CrossFade(string name, float seconds = DefaultFade) => Start(this[name], seconds);

    /// <summary>Fades to a clip once those now playing, and those queued before it, have reached their ends.</summary>
    public void CrossFadeQueued(string name, float seconds = DefaultFade)
    {
        if (!Has(name))
            return;
        m_Queue.Enqueue((name, seconds));
        StartQueued();
    }

    /// <summary>Moves one clip's weight and leaves the others playing.</summary>
    public void Blend(string name, float weight = 1, float seconds = DefaultFade)
    {
        if (this[name] is { } state)
            FadeIn(state, weight, seconds);
    }

    /// <summary>Stops and rewinds every clip. The pose stays as it is.</summary>
    public void Stop()
    {
        m_Queue.Clear();
        foreach (var state in AllStates)
            Stop(state);
    }

    public void Stop(string name)
    {
        if (this[name] is { } state)
            Stop(state);
    }

    public void Rewind()
    {
        foreach (var state in AllStates)
            state.Time = 0;
    }

    public void Rewind(string name) => this[name]?.Time = 0;

    /// <summary>Shows the playing clips now, at full strength, even while the player is disabled.</summary>
    public void Sample()
    {
        var onlyJustStarted = TotalWeight() == 0;
        if (Mix(onlyJustStarted) > 0)
            Pose.Apply();
    }

    /// <summary>Shows one clip at its present time, playing or not.</summary>
    public void Sample(string name)
    {
        if (this[name] is not { } state)
            return;
        Pose.Add(state.Clip, state.Clock, 1);
        Pose.Lay(1);
        Pose.Apply();
        if (!state.Enabled)
            Pose.Leave(state.Clip);
    }

    public override IEnumerable<string> Faults() =>
        Default == null || Has(Default)
            ? base.Faults()
            : base.Faults().Append(Spelling.Unknown("default clip", Default, States.Select(s => s.Name)));

    public override void OnEnable()
    {
        base.OnEnable();
        if (AutoPlay && !m_StartedByItself && !IsPlaying)
            Play();
        m_StartedByItself = true;
    }

    public override void OnDisable()
    {
        base.OnDisable();
        if (Node.IsActive)
            return;
        Stop();
        m_StartedByItself = false;
    }

    /// <summary>
    /// Moves a clip to a time as a player that sets the time itself does, and sends the events passed on the way, in
    /// either direction. Setting <see cref="ClipState.Time"/> sends none.
    /// </summary>
    public void Scrub(ClipState state, float time)
    {
        state.Clip.CollectEvents(state.Clock, time, PassedEvents);
        state.Time = time;
        FireEvents();
    }

    internal override void Animate(float seconds)
    {
        var playing = false;
        foreach (var state in AllStates)
        {
            if (!state.Enabled)
                continue;
            playing = true;
            state.Advance(seconds, PassedEvents);
        }
        if (!playing && m_Queue.Count == 0)
            return;

        var total = Mix(byFinalWeights: false);
        if (total > 0)
            Pose.Apply(total);
        foreach (var state in AllStates)
        {
            if (state is { Enabled: true, IsFading: false } && (state.IsLeaving || HasEnded(state)))
                Stop(state);
        }
        StartQueued();
        FireEvents();
    }

    private static bool HasEnded(ClipState state) => state.Clip.Wrap == Wrap.Once && state.IsPastEnd;

    private void Start(ClipState? state, float fade)
    {
        if (state == null)
            return;
        m_Queue.Clear();
        SwitchTo(state, fade);
    }

    private void StartQueued()
    {
        if (m_Queue.Count == 0 || AllStates.Exists(s => s is { Enabled: true, IsLeaving: false, IsPastEnd: false }))
            return;
        (string name, float fade) = m_Queue.Dequeue();
        if (this[name] is not { } next)
            return;
        next.Time = 0;
        SwitchTo(next, fade);
    }

    private void SwitchTo(ClipState next, float fade)
    {
        if (next.IsPastEnd && (next.IsLeaving || HasEnded(next)) && next.Enabled)
            next.Time = 0;
        FadeIn(next, 1, fade);
        foreach (var other in AllStates)
        {
            if (other == next || !other.Enabled)
                continue;
            if (fade > 0)
                other.FadeTo(0, fade, leave: true);
            else
                other.Stop();
        }
    }

    private void FadeIn(ClipState state, float weight, float seconds)
    {
        if (!state.Enabled)
            Pose.Bind(state.Clip);
        // With no clip to fade from, the fade starts from however the nodes stand.
        if (TotalWeight() == 0)
            Pose.Remember();
        state.FadeTo(weight, seconds);
    }

    private void Stop(ClipState state)
    {
        if (state.Enabled)
            Pose.Leave(state.Clip);
        state.Stop();
    }

    private float TotalWeight(bool final = false)
    {
        float total = 0;
        foreach (var state in AllStates)
        {
            if (state.Enabled)
                total += final ? state.FinalWeight : state.Weight;
        }
        return total;
    }

    private float Mix(bool byFinalWeights)
    {
        var total = TotalWeight(byFinalWeights);
        if (total <= 0)
            return 0;
        foreach (var state in AllStates)
        {
            if (state.Enabled)
                Pose.Add(state.Clip, state.Clock, (byFinalWeights ? state.FinalWeight : state.Weight) / total);
        }
        Pose.Lay(1);
        return total;
    }
}
