using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// The landing points of the flowers that bees and butterflies may visit, by flower name, and which visitor holds
/// which point. Each point takes one visitor at a time; one that no visitor holds is free.
/// </summary>
public class FlowersRegistrator : RegisterManagerModuleBase<Node>
{
    private const int Draws = 10000;

    protected readonly Dictionary<BeePlacementModel, Node> m_Bees = [];

    public bool HasFreeFlowers() => m_ObjectsDic.Values.Any(IsFree);

    /// <summary>Whether a free point lies closer than the distance to p.</summary>
    public bool HasFreeFlowers(Vector2 p, float distance) =>
        m_ObjectsDic.Values.Any(point => IsFreeNear(point, p, distance));

    /// <summary>Reserves a free point at random for the visitor; none when all are taken.</summary>
    public Node? RegisterBee(BeePlacementModel model) => Reserve(model, [.. m_ObjectsDic.Values.Where(IsFree)]);

    /// <summary>Reserves a free point closer than the distance to p: the nearest, or one at random.</summary>
    public Node? RegisterBee(BeePlacementModel model, Vector2 p, float distance, bool nearest)
    {
        List<Node> near = [.. m_ObjectsDic.Values.Where(point => IsFreeNear(point, p, distance))];
        if (nearest && near.Count > 0)
        {
            near.Sort((a, b) => Vector2.Distance(a.Position.XY(), p).CompareTo(Vector2.Distance(b.Position.XY(), p)));
            m_Bees[model] = near[0];
            return near[0];
        }
        return Reserve(model, near);
    }

    /// <summary>Records the visitor on a point it has reached, even one that another visitor holds.</summary>
    public Node? RegisterBee(BeePlacementModel model, Node point)
    {
        if (!m_ObjectsDic.ContainsValue(point))
            return null;
        m_Bees[model] = point;
        return point;
    }

    public void UnregisterBee(BeePlacementModel model) => m_Bees.Remove(model);

    /// <summary>The visitor who held the flower, if any, is sent off to decide anew.</summary>
    public override bool Unregister(string key)
    {
        if (!m_ObjectsDic.TryGetValue(key, out var point))
            return false;
        BeePlacementModel? visitor = null;
        foreach (var (model, held) in m_Bees)
            if (held == point)
                visitor = model;
        m_ObjectsDic.Remove(key);
        visitor?.Interupt(null);
        return true;
    }

    /// <summary>The visitor holding a point, if any.</summary>
    public BeePlacementModel? GetVisitor(Node point) => m_Bees.FirstOrDefault(record => record.Value == point).Key;

    private bool IsFree(Node point) => !m_Bees.ContainsValue(point);

    private bool IsFreeNear(Node point, Vector2 p, float distance) =>
        IsFree(point) && Vector2.Distance(point.Position.XY(), p) < distance;

    private Node? Reserve(BeePlacementModel model, List<Node> candidates)
    {
        if (candidates.Count == 0)
            return null;
        var point = candidates[Rng.Range(0, Draws) % candidates.Count];
        m_Bees[model] = point;
        return point;
    }
}
