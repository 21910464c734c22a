/*
 * Deals blocks from an index list that Refill builds as 0, 1, 2 and so on, with the inherited
 * m_Index as the cursor that CreateObject moves and the save data carries.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The sculptor's pile of stone: it hands out its blocks in their listed order, round and round.</summary>
public class SculptInstanceCreator : ObjectInstanceCreator
{
    protected List<int> m_Indexes = [];

    public override void Init()
    {
        base.Init();
        Refill();
    }

    /// <summary>The blocks keep their listed order.</summary>
    public void Randomize() { }

    public override Node CreateObject()
    {
        // With three blocks the indexes run 0, 1, 2, 0. The list must not be empty, or this lookup
        // throws.
        var block = CreateObject(m_Indexes[m_Index]);
        m_Index++;
        if (m_Index >= m_Indexes.Count)
            m_Index = 0;
        return block;
    }

    public override StateMicroSaveData? GetState() =>
        new SculptInstanceCreatorMicroSaveData { Indexes = [.. m_Indexes], Index = m_Index };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not SculptInstanceCreatorMicroSaveData saved)
            return;
        Refill();
        // A saved index outside the rebuilt list, such as 5 with three blocks, starts the round
        // again at 0.
        m_Index = saved.Index >= 0 && saved.Index < m_Indexes.Count ? saved.Index : 0;
    }

    private void Refill()
    {
        m_Indexes.Clear();
        for (var i = 0; i < m_PossibleObjectsToCreate.Count; i++)
            m_Indexes.Add(i);
    }
}
