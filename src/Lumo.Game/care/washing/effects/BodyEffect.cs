/*
 * Keeps the soaps and sponges at work on one body for one kind of mark and picks the spot that
 * they change next. BubblesEffect enters and removes the tools, asks for a spot while it scrubs,
 * and does the marking itself. Both searches pass the tools through Due and take the closest spot
 * from Nearest.
 */
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Care;

/// <summary>One kind of mark on one body, and the tools that are now adding it or wiping it off.</summary>
public class BodyEffect
{
    protected bool m_ParticlesOn;

    private readonly HashSet<SoapingObject> m_Adders = [];
    private readonly HashSet<SpongingObject> m_Removers = [];

    public virtual void Adder(bool add, SoapingObject soap) => _ = add ? m_Adders.Add(soap) : m_Adders.Remove(soap);

    public virtual void Remover(bool add, SpongingObject sponge) =>
        _ = add ? m_Removers.Add(sponge) : m_Removers.Remove(sponge);

    public virtual void Reset()
    {
        m_Adders.Clear();
        m_Removers.Clear();
    }

    public virtual void SetParticles(bool on, BubblesEffect host) => m_ParticlesOn = on;

    public virtual void ParticlesUpdate(BubblesEffect host, Putos[] sprites) { }

    public int GetActivitiesCount() => m_Adders.Count + m_Removers.Count;

    /// <summary>The nearest clean spot in reach, or else the nearest that shows something different.</summary>
    public Putos? GetMinDistanceAdderEntity(Putos[] sprites, PutosSpriteType kind)
    {
        if (m_Adders.Count == 0)
            return null;
        // One list serves both searches, so UpdateAddTest runs once per tool in a call. Within a
        // radius of 1, a clean spot at 0.9 beats a marked one at 0.2, because the second search
        // runs only when the first finds nothing.
        var soaps = Due(m_Adders);
        return Nearest(soaps, soap => soap.GetCenterPosition(), sprites.Where(spot => !spot.IsOn()))
            ?? Nearest(
                soaps,
                soap => soap.Node.Position,
                sprites.Where(spot => spot.IsOn() && spot.GetSpriteType() != kind)
            );
    }

    /// <summary>
    /// The kind is not asked for: a sponge wipes any mark.
    /// </summary>
    public Putos? GetMinDistanceRemoverEntity(Putos[] sprites) =>
        m_Removers.Count == 0
            ? null
            : Nearest(Due(m_Removers), sponge => sponge.GetCenterPosition(), sprites.Where(spot => spot.IsOn()));

    private static List<WashingTool> Due(IEnumerable<WashingTool> tools) =>
        [.. tools.Where(tool => tool.Exists() && tool.UpdateAddTest())];

    private static Putos? Nearest(List<WashingTool> tools, Func<WashingTool, Vector3> origin, IEnumerable<Putos> spots)
    {
        Putos? best = null;
        var least = float.MaxValue;
        foreach (var tool in tools)
        foreach (var spot in spots)
        {
            var distance = Vector2.Distance(origin(tool).XY(), spot.Node.Position.XY());
            // Both limits are strict: a spot exactly at the radius is out of reach, and of two
            // equally near the first one found stays.
            if (distance < tool.GetRadius() && distance < least)
                (best, least) = (spot, distance);
        }
        return best;
    }
}
