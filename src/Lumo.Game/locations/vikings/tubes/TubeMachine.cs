using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The water machine: its level, from one to five, is how hard every hose sprays.</summary>
public class TubeMachine : InteractableObject
{
    public const int MinLevel = 1;
    public const int MaxLevel = 5;

    /// <summary>One light for each level, lit up to the level in force.</summary>
    [Authored]
    protected Node[] m_LevelIndicators = [];

    [Authored]
    protected VikingsWaterGunStreams[] m_Streams = [];

    protected int m_Level = MinLevel;

    public int GetLevel() => m_Level;

    public void Change(int dir)
    {
        m_Level = Next(m_Level, dir);
        Refresh();
    }

    /// <summary>A step up stops at the top; anything below two is one.</summary>
    public static int Next(int level, int dir)
    {
        var next = Math.Min(level + dir, MaxLevel);
        return next < MinLevel + 1 ? MinLevel : next;
    }

    public void Refresh()
    {
        for (var i = 0; i < m_LevelIndicators.Length; i++)
            m_LevelIndicators[i].SetActive(i < m_Level);
        foreach (var stream in m_Streams)
            stream.SetLevel(m_Level);
    }

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_Level };

    /// <summary>A level out of range in a stored file is brought back within the machine's.</summary>
    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not IntMicroSaveData state)
            return;
        m_Level = Math.Clamp(state.ValueI, MinLevel, MaxLevel);
        Refresh();
    }
}
