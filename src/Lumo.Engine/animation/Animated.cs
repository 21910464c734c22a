namespace Lumo.Engine.Animation;

/// <summary>What <see cref="ClipPlayer"/> and <see cref="Animator"/> share: they pose nodes and fire clip events.</summary>
public abstract class Animated : Component
{
    private Pose? m_Pose;

    private protected Animated() { }

    /// <summary>The clips that content gave it.</summary>
    public abstract IEnumerable<Clip> AuthoredClips { get; }

    private protected Pose Pose => m_Pose ??= new Pose(Node);
    private protected List<ClipEvent> PassedEvents { get; } = [];

    public override void OnEnable() => Runtime.Current.System<AnimationSystem>().Running.Add(this);

    public override void OnDisable() => Runtime.Current.System<AnimationSystem>().Running.Remove(this);

    /// <summary>Says what its clips key or call that is not there.</summary>
    public virtual IEnumerable<string> Faults() => AuthoredClips.SelectMany(clip => clip.FaultsOn(Node));

    internal abstract void Animate(float seconds);

    private protected void FireEvents()
    {
        if (PassedEvents.Count == 0)
            return;
        // A receiver may well play this very component on.
        var events = PassedEvents.ToArray();
        PassedEvents.Clear();
        foreach (var e in events)
        {
            if (Node.Exists() && !Messages.Send(Node, e.Method, e.Argument))
                Journal.Error($"Nothing on {Node.Path} takes the clip event {e}.");
        }
    }
}

internal sealed class AnimationSystem : EngineSystem
{
    public List<Animated> Running { get; } = [];

    public override void Run(Phase phase)
    {
        if (phase != Phase.Animation)
            return;
        using var snapshot = Scratch<Animated>.Rent();
        snapshot.List.AddRange(Running);
        foreach (var animated in snapshot.List)
        {
            if (animated.IsRunning)
                animated.Call(static component => ((Animated)component).Animate(Time.Delta));
        }
    }
}
