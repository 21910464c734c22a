using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// What comes up on a hook or in a net: something at random, every fourth time a piece of rubbish, and at a few
/// chosen catches something special. The count of catches goes on across visits.
/// </summary>
public class FishingCreator : ObjectInstanceCreatorNoClick
{
    public const int TrashEvery = 4;
    private const int Draw = 100000;

    [Authored]
    private Node[] m_TrashObjects = [];

    /// <summary>Special catches, each given at the catch number of the same place in <see cref="m_Indexes"/>.</summary>
    [Authored]
    private Node[] m_Alternates = [];

    [Authored]
    private int[] m_Indexes = [];

    public override Node CreateObject()
    {
        var n = m_Index;
        var template = m_PossibleObjectsToCreate[Rng.Range(0, Draw) % m_PossibleObjectsToCreate.Count];
        if (n % TrashEvery == TrashEvery - 1 && m_TrashObjects.Length > 0)
            template = m_TrashObjects[Rng.Range(0, Draw) % m_TrashObjects.Length];
        for (var i = 0; i < m_Alternates.Length && i < m_Indexes.Length; i++)
        {
            if (m_Indexes[i] == n)
                template = m_Alternates[i];
        }
        m_Index = n + 1;
        var thing = CreateObject(template);
        thing.Get<Diamond>()?.CreateRandomDiamond();
        return thing;
    }

    /// <summary>The count is kept as it was, not wrapped round the list, so that rubbish keeps its turn.</summary>
    public override void ApplyState(StateMicroSaveData data)
    {
        base.ApplyState(data);
        if (data is ObjectInstanceCreatorMicroSaveData { Index: >= 0 } saved)
            m_Index = saved.Index;
    }
}
