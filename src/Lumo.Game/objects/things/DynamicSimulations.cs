using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>
/// A held thing's contact tracking, kept about its finger: set up at the press, moved while it is held and ended when
/// it is let go.
/// </summary>
public sealed class DynamicSimulations
{
    private readonly List<DynamicSimulationEntity> m_Entities = [];

    public void Add(PhysicsBodyType targets, PhysicsBodyType source) =>
        m_Entities.Add(new DynamicSimulationEntity(targets, source));

    public void Down(Vector3 position, Node own)
    {
        foreach (var entity in m_Entities)
            entity.Create(position, own);
    }

    public void Stay(Vector3 position)
    {
        foreach (var entity in m_Entities)
            entity.Update(position);
    }

    /// <summary>Ending the tracking reports the exit of every contact still on.</summary>
    public void Up(Vector3 position, Node own)
    {
        foreach (var entity in m_Entities)
            entity.Stop(position, own);
    }

    public void Clear()
    {
        foreach (var entity in m_Entities)
            entity.Clear();
    }
}
