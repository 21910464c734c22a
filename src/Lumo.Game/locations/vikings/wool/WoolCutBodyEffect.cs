using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The tools touching a coat of wool, and which tuft they reach first.</summary>
public class WoolCutBodyEffect
{
    /// <summary>How near a tool's blades a tuft must be to be cut.</summary>
    public const float Reach = 0.3f;

    protected readonly HashSet<WoolCutObject> m_Removers = [];

    public virtual void Remover(bool add, WoolCutObject tool)
    {
        if (add)
            m_Removers.Add(tool);
        else
            m_Removers.Remove(tool);
    }

    public int GetActivitiesCount() => m_Removers.Count;

    /// <summary>The grown tuft nearest a tool: a plain one, or a mimic only when no plain one is in reach.</summary>
    public WoolEntity? GetMinDistanceRemoversEntity(IReadOnlyList<WoolEntity> tufts) =>
        GetNearest(tufts, mimics: false) ?? GetNearest(tufts, mimics: true);

    /// <summary>Of the grown tufts of one kind, the one nearest any tool, strictly within reach; the first of equals.</summary>
    public WoolEntity? GetNearest(IReadOnlyList<WoolEntity> tufts, bool mimics)
    {
        WoolEntity? nearest = null;
        var best = Reach;
        foreach (var tuft in tufts)
        {
            if (!tuft.IsOn() || tuft.IsMinic() != mimics)
                continue;
            var at = tuft.Node.Position.XY();
            foreach (var tool in m_Removers)
            {
                var distance = Vector2.Distance(at, tool.Node.Position.XY());
                if (distance < best)
                    (best, nearest) = (distance, tuft);
            }
        }
        return nearest;
    }

    public void CutMade(CharacterBase? character)
    {
        foreach (var tool in m_Removers.ToList())
            tool.CutMade(character);
    }
}
