using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The worms lying about, and which bird each is promised to: a worm goes to one bird at most.</summary>
public sealed class WormRegistrator : RegisterManagerModuleBase<Worm>
{
    private const int RandomBound = 10000;

    /// <summary>Bird key to the worm it has been promised.</summary>
    private readonly Dictionary<string, Worm> m_Birds = [];

    /// <summary>
    /// The worm for the bird of key <paramref name="h"/>: the one it was promised before, wherever that is, or else a
    /// free worm at random within <paramref name="distance"/> of it in x and y. Null when there is none. A worm the
    /// child has put in the tray is no bird's: its promise lapses, and it is not given again while it is there.
    /// </summary>
    public Worm? RegisterBird(string h, Vector2 pos, float distance)
    {
        if (m_ObjectsDic.Count == 0)
            return null;
        if (m_Birds.TryGetValue(h, out var promised))
        {
            if (!promised.IsInTray)
                return promised;
            m_Birds.Remove(h);
        }
        var free = m_ObjectsDic.Values.ToList();
        for (var i = free.Count - 1; i >= 0; i--)
        {
            var candidate = free[i];
            if (
                m_Birds.ContainsValue(candidate)
                || candidate.IsInTray
                || Vector2.Distance(candidate.Node.Position.XY(), pos) > distance
            )
                free.RemoveAt(i);
        }
        if (free.Count == 0)
            return null;
        var worm = free[Rng.Range(0, RandomBound) % free.Count];
        m_Birds[h] = worm;
        return worm;
    }

    public override bool Unregister(string key)
    {
        if (m_ObjectsDic.TryGetValue(key, out var worm) && m_Birds.ContainsValue(worm))
            m_Birds.Remove(m_Birds.First(bird => bird.Value == worm).Key);
        return base.Unregister(key);
    }
}
