using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// Grows a magic flower in its pot once the pot has been well watered. Each kind grows once before any kind grows
/// again, across all the plant houses of the place.
/// </summary>
public sealed class PlantHouseIC : ObjectInstanceCreator
{
    public const string HintKey = "FlowerPotHint";
    private const int Draws = 100000;

    private static readonly HashSet<long> m_Ics = [];
    private static readonly HashSet<long> m_Planted = [];

    /// <summary>Where a grown flower stands.</summary>
    [Authored]
    private Node m_FlowerParent = null!;

    /// <summary>The pot that the flower is put into.</summary>
    [Authored]
    private SnapperHolder m_SnapperHolder = null!;

    public override void OnCreate()
    {
        base.OnCreate();
        m_Ics.Add(Hash);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        m_Ics.Remove(Hash);
        if (m_Ics.Count == 0)
            m_Planted.Clear();
    }

    /// <summary>A plant house gives nothing to a finger.</summary>
    public override void ActionDown(Vector3 position, int finger) { }

    public bool HasFlower() => m_FlowerParent.Children.Count > 0;

    /// <summary>Picks a kind that has not grown yet; once all have, the bag starts afresh.</summary>
    public override Node CreateObject()
    {
        var candidates = m_PossibleObjectsToCreate
            .Index()
            .Where(template => !m_Planted.Contains(template.Item.Hash))
            .Select(template => template.Index)
            .ToList();
        if (candidates.Count == 0)
        {
            m_Planted.Clear();
            m_Index = Rng.Range(0, Draws) % m_PossibleObjectsToCreate.Count;
        }
        else
            m_Index = candidates[Rng.Range(0, Draws) % candidates.Count];
        m_Planted.Add(m_PossibleObjectsToCreate[m_Index].Hash);
        return CreateObject(m_Index);
    }

    public void CreateFlower()
    {
        if (HasFlower())
            return;
        HintsManager.Instance.OrNull()?.FinalizeKey(HintKey);
        var flower = CreateObject();
        if (flower.Get<Snapper>() is { } snapper)
            m_SnapperHolder.Snap(snapper);
        flower.Get<GardenFlower>()?.FlowerGrowStart();
    }
}
