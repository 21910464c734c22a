namespace Lumo.Engine.Animation;

/// <summary>What a clip does when its time runs past either end.</summary>
public enum Wrap
{
    /// <summary>It stops and leaves its last pose.</summary>
    Once,

    /// <summary>It stays playing at its last pose.</summary>
    Hold,
    Loop,
    PingPong,
}

/// <summary>A call of a method by name, at a moment of a clip.</summary>
public sealed record ClipEvent(float Time, string Method, string? Argument)
{
    public override string ToString() => $"{Method}({Argument})";
}

/// <summary>Keyframes for the nodes under a player, and the events along the way.</summary>
public sealed class Clip : Asset
{
    internal Clip(float length, Wrap wrap, Track[] tracks, ClipEvent[] events)
    {
        Length = length;
        Wrap = wrap;
        Tracks = tracks;
        Events = events;
    }

    public float Length { get; }
    public Wrap Wrap { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    internal Track[] Tracks { get; }
    internal bool Repeats => Wrap is Wrap.Loop or Wrap.PingPong && Length > 0;
    private double Period => Wrap == Wrap.PingPong ? 2.0 * Length : Length;

    /// <summary>The same keys as a clip of its own, to be named and destroyed freely.</summary>
    public Clip Copy() => new(Length, Wrap, Tracks, [.. Events]) { Name = Name };

    /// <summary>The nodes under a player that the clip keys, each once.</summary>
    public IEnumerable<Node> KeyedNodes(Node player) =>
        Tracks.Select(track => track.Target.FindNode(player)).OfType<Node>().Distinct();

    /// <summary>Says what it keys or calls that a player on the given node would not find.</summary>
    public IEnumerable<string> FaultsOn(Node player)
    {
        var targets = Tracks.Where(track => !track.Optional).Select(track => track.Target).Distinct();
        foreach (var target in targets.Where(target => target.Resolve(player) == null))
            yield return $"clip '{Name}' keys the {target}, which is not there";
        foreach (var e in Events.Where(e => !Messages.CanReceive(player, e.Method, e.Argument)))
            yield return $"clip '{Name}' calls {e}, which no component takes";
    }

    /// <summary>Where among the keys a running time falls.</summary>
    internal float Wrapped(double time)
    {
        if (!Repeats)
            return (float)Math.Clamp(time, 0, Length);
        var within = time - Math.Floor(time / Period) * Period;
        return (float)(within > Length ? Period - within : within);
    }

    /// <summary>
    /// Adds the events met on the way from one running time up to, but not at, another, in the order met.
    /// A jump over many rounds of a loop counts as one round.
    /// </summary>
    internal void CollectEvents(double from, double to, List<ClipEvent> passed)
    {
        if (Events.Count == 0 || from == to)
            return;
        var way = Math.Sign(to - from);
        var reach = Repeats ? Math.Min(Math.Abs(to - from), Period) : Math.Abs(to - from);
        List<(double Distance, ClipEvent Event)>? met = null;
        foreach (var e in Events)
        {
            // The end of a loop is also its start, where an event meant for the end must not fire.
            if (Wrap == Wrap.Loop && e.Time == Length && from == 0 && way > 0 && reach < Period)
                continue;
            Meet(e, e.Time);
            if (Wrap == Wrap.PingPong && e.Time > 0 && e.Time < Length)
                Meet(e, Period - e.Time);
        }
        if (met != null)
            AddInOrder(met, way, passed);

        void Meet(ClipEvent e, double at)
        {
            var distance = (at - from) * way;
            if (Repeats)
                distance -= Math.Floor(distance / Period) * Period;
            if (distance >= 0 && distance < reach)
                (met ??= []).Add((distance, e));
        }
    }

    // Apart from the collecting, whose locals would otherwise be captured on the heap on every frame.
    private static void AddInOrder(List<(double Distance, ClipEvent Event)> met, int way, List<ClipEvent> passed) =>
        // Where a loop joins up, the round that ends comes before the one that begins.
        passed.AddRange(met.OrderBy(m => m.Distance).ThenBy(m => -way * m.Event.Time).Select(m => m.Event));
}
