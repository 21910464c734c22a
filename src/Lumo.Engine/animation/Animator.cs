using Lumo.Engine.Content;

namespace Lumo.Engine.Animation;

/// <summary>Picks and mixes clips by a layered state machine. States and parameters outlast being switched off.</summary>
public sealed class Animator : Animated
{
    // A long stretch is taken in slices, so that a chain of transitions is followed all the way.
    private const float SliceSeconds = 0.05f;
    private const int MostSlices = 400;

    private readonly HashSet<string> m_Reported = [];
    private readonly List<int> m_UsedTriggers = [];
    private AnimatorGraph? m_Graph;
    private float[] m_Values = [];
    private LayerPlay[] m_Layers = [];

    /// <summary>Setting it starts afresh.</summary>
    [Authored, Primary]
    public AnimatorGraph? Graph
    {
        get => m_Graph;
        set
        {
            m_Graph = value;
            m_Values = [.. value?.Parameters.Select(p => p.Initial) ?? []];
            m_Layers = [.. value?.Layers.Select(l => new LayerPlay(l)) ?? []];
        }
    }

    [Authored]
    public float Speed { get; set; } = 1;

    /// <summary>While held, frames do not move it on; <see cref="Advance"/> still does.</summary>
    public bool Held { get; set; }
    public int LayerCount => m_Layers.Length;

    public override IEnumerable<Clip> AuthoredClips => m_Graph?.Clips ?? [];

    public bool HasParameter(string name) => m_Graph?.IndexOf(name) >= 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public int GetInt(string name) => (int)GetFloat(name);

    /// <summary>Raises a trigger, which stays up until a transition uses it.</summary>
    public void SetTrigger(string name) => SetFloat(name, 1);

    public void ResetTrigger(string name) => SetFloat(name, 0);

    public void SetFloat(string name, float value)
    {
        if (Find(name) is { } index)
            m_Values[index] = value;
    }

    public float GetFloat(string name) => Find(name) is { } index ? m_Values[index] : 0;

    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Math.Clamp(weight, 0, 1);

    /// <summary>The state a layer is in, or is fading to.</summary>
    public string? StateName(int layer = 0) => LayerAt(layer)?.Current.State.Name;

    public bool IsInState(string name, int layer = 0) => StateName(layer) == name;

    public bool IsInTransition(int layer = 0) => LayerAt(layer)?.IsFading ?? false;

    /// <summary>How many times over the layer's state has played.</summary>
    public float NormalizedTime(int layer = 0) => (float)(LayerAt(layer)?.Current.Progress ?? 0);

    public void Play(string state, int layer = 0, float normalizedTime = 0) =>
        CrossFade(state, 0, layer, normalizedTime);

    public void CrossFade(string state, float seconds, int layer = 0, float normalizedTime = 0)
    {
        if (LayerAt(layer) is { } play && Array.Find(play.Layer.States, s => s.Name == state) is { } found)
            play.Enter(found, normalizedTime, seconds);
        else
            ReportMissing($"state '{state}' on layer {layer}");
    }

    /// <summary>Puts the layer's present state at a given point.</summary>
    public void Scrub(float normalizedTime, int layer = 0)
    {
        if (StateName(layer) is { } state)
            Play(state, layer, normalizedTime);
    }

    /// <summary>Moves on by so many seconds, times <see cref="Speed"/>, and shows the result. Zero only shows.</summary>
    public void Advance(float seconds)
    {
        seconds *= Speed;
        var slices = (int)Math.Clamp(MathF.Ceiling(Math.Abs(seconds) / SliceSeconds), 1, MostSlices);
        for (var slice = 0; slice < slices; slice++)
        {
            TakeTransitions();
            foreach (var layer in m_Layers)
                layer.Advance(seconds / slices, m_Values, PassedEvents);
            if (slice < slices - 1)
                FireEvents();
        }
        foreach (var layer in m_Layers)
            layer.LayOn(Pose);
        Pose.Apply();
        FireEvents();
    }

    internal override void Animate(float seconds)
    {
        if (!Held)
            Advance(seconds);
    }

    private void TakeTransitions()
    {
        for (var i = 0; i < m_Layers.Length; i++)
        {
            Welcome(i);
            if (m_Layers[i].OpenTransition(m_Values) is not { } transition)
                continue;
            m_Layers[i].Enter(transition.To, transition.Offset, transition.Fade);
            m_UsedTriggers.AddRange(transition.Conditions.Where(c => c.IsTrigger).Select(c => c.Parameter));
            Welcome(i);
        }
        // Lowered only now, so that one trigger can move several layers.
        foreach (var trigger in m_UsedTriggers)
            m_Values[trigger] = 0;
        m_UsedTriggers.Clear();
    }

    private void Welcome(int index)
    {
        var layer = m_Layers[index];
        if (!layer.JustEntered)
            return;
        layer.JustEntered = false;
        var state = layer.Current.State;
        foreach (var clip in state.Clips)
            Pose.Bind(clip);
        foreach (var hook in state.Hooks)
            hook.OnEnter(this, index);
    }

    private LayerPlay? LayerAt(int index) => index >= 0 && index < m_Layers.Length ? m_Layers[index] : null;

    private int? Find(string parameter)
    {
        var index = m_Graph?.IndexOf(parameter) ?? -1;
        if (index >= 0)
            return index;
        ReportMissing($"parameter '{parameter}'");
        return null;
    }

    private void ReportMissing(string what)
    {
        if (m_Reported.Add(what))
            Journal.Warning($"The animator of {Node.Name} has no {what}.");
    }
}
