namespace Lumo.Engine.Animation;

/// <summary>Mixes clips for one tree of nodes: <see cref="Add"/> each, <see cref="Lay"/> them down, <see cref="Apply"/>.</summary>
internal sealed class Pose(Node root)
{
    private readonly Dictionary<Target, Binding> m_ByTarget = [];
    private readonly List<Binding> m_Bindings = [];
    private readonly Dictionary<Track[], Binding?[]> m_ByClip = [];

    /// <summary>Finds the nodes a clip moves, looking again for any that were missing or have gone.</summary>
    public Binding?[] Bind(Clip clip)
    {
        if (!m_ByClip.TryGetValue(clip.Tracks, out Binding?[]? bound))
            m_ByClip[clip.Tracks] = bound = new Binding?[clip.Tracks.Length];
        for (var i = 0; i < bound.Length; i++)
        {
            if (bound[i] is not { IsAlive: true })
                bound[i] = Bind(clip.Tracks[i].Target);
        }
        return bound;
    }

    /// <summary>Puts a clip into the layer being mixed. The shares of a layer add up to 1 at most.</summary>
    public void Add(Clip clip, double time, float share)
    {
        if (share <= 0)
            return;
        Binding?[] bound = m_ByClip.GetValueOrDefault(clip.Tracks) ?? Bind(clip);
        var at = clip.Wrapped(time);
        for (var i = 0; i < bound.Length; i++)
            bound[i]?.Add(clip.Tracks[i], at, share);
    }

    /// <summary>Lays what was added over the layers before it, which start from the rest pose.</summary>
    public void Lay(float weight)
    {
        foreach (var binding in m_Bindings)
            binding.Lay(weight);
    }

    /// <summary>Moves the nodes. Below full strength the pose is mixed with the one last <see cref="Remember"/>ed.</summary>
    public void Apply(float strength = 1)
    {
        // Switching a node on runs its hooks, which may start clips and so lengthen the list.
        for (var i = 0; i < m_Bindings.Count; i++)
            m_Bindings[i].Apply(strength);
    }

    public void Remember()
    {
        foreach (var binding in m_Bindings)
            binding.Remember();
    }

    /// <summary>Leaves what a clip moved as it stands, instead of returning it to rest.</summary>
    public void Leave(Clip clip)
    {
        if (!m_ByClip.TryGetValue(clip.Tracks, out Binding?[]? bound))
            return;
        for (var i = 0; i < bound.Length; i++)
            bound[i]?.Leave(clip.Tracks[i].Lane);
    }

    private Binding? Bind(Target target)
    {
        if (m_ByTarget.TryGetValue(target, out Binding? known) && known.IsAlive)
            return known;
        if (target.Resolve(root) is not { } property)
            return null;
        m_Bindings.RemoveAll(b => !b.IsAlive);
        // A short and a full path may name the same node.
        Binding? binding = m_Bindings.Find(b => b.Property.IsSameAs(property));
        if (binding == null)
            m_Bindings.Add(binding = new Binding(property));
        return m_ByTarget[target] = binding;
    }
}
