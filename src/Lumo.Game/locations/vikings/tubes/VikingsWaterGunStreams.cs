using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Objects;
using Lumo.Services;

namespace Lumo.Locations;

/// <summary>A nozzle's streams, one for each level: only that of the machine's level flows, and only while it is held.</summary>
public class VikingsWaterGunStreams : InteractableObject, ICustomValidation
{
    public const int Levels = 5;
    protected const string CenterName = "Center";

    /// <summary>Entry i flows at level i + 1.</summary>
    [Authored]
    protected Node[] m_Streams = [];

    /// <summary>Entry j is on at level j + 1; any may be left empty.</summary>
    [Authored]
    protected PhysicsBody?[] m_DynamicBodies = [];

    [Authored]
    protected int m_Level;

    /// <summary>The level in force: the machine's while the nozzle is held, else none.</summary>
    protected int m_CurLevel;

    public int GetCurLevel() => m_CurLevel;

    public override void Init()
    {
        base.Init();
        Refresh();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_CurLevel = m_Level;
        Refresh();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_CurLevel = 0;
        Refresh();
    }

    public void SetLevel(int level)
    {
        m_Level = level;
        if (!m_Pressed)
            return;
        m_CurLevel = level;
        Refresh();
    }

    public virtual void Refresh()
    {
        for (var i = 0; i < m_Streams.Length; i++)
        {
            foreach (var water in m_Streams[i].GetAllInChildren<ParticleEmitter>(includeInactive: true))
                water.Emission = m_CurLevel == i + 1;
        }
        for (var j = 0; j < m_DynamicBodies.Length; j++)
            m_DynamicBodies[j]?.EnableBy(m_CurLevel == j + 1, HashText);
    }

    /// <summary>The "Center" point of the body of the level in force, from which its soap or sponge reaches.</summary>
    protected Node? CurrentCenter() =>
        m_CurLevel >= 1 && m_CurLevel <= m_DynamicBodies.Length && m_DynamicBodies[m_CurLevel - 1] is { } body
            ? FindInObjectScope(body.Node, CenterName)
            : null;

    /// <summary>How many entries each per-level list has, by name.</summary>
    public virtual IEnumerable<(string List, int Count)> LevelLists() =>
        [(nameof(m_Streams), m_Streams.Length), (nameof(m_DynamicBodies), m_DynamicBodies.Length)];

    /// <summary>Every per-level list needs an entry for each of the machine's levels.</summary>
    public IEnumerable<ICustomError> Validate() =>
        LevelLists()
            .Where(list => list.Count < Levels)
            .Select(list => new CustomError(
                $"{list.List} has {list.Count} entries, one for each of {Levels} levels is needed."
            ));
}
