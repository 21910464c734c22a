using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Lets a hose's soap or sponge find the characters it touches, near the finger, while it is held.</summary>
public sealed class TubeBubbles
{
    private readonly List<DynamicSimulationEntity> m_DynamicSimulations =
    [
        new(Contact.PhysicsBodyType.BubblesTarget, Contact.PhysicsBodyType.BubblesSource),
    ];

    public void Down(Vector3 position, Node own)
    {
        foreach (var simulation in m_DynamicSimulations)
            simulation.Create(position, own);
    }

    public void Stay(Vector3 position)
    {
        foreach (var simulation in m_DynamicSimulations)
            simulation.Update(position);
    }

    public void Up(Vector3 position, Node own)
    {
        foreach (var simulation in m_DynamicSimulations)
            simulation.Stop(position, own);
    }

    public void Clear()
    {
        foreach (var simulation in m_DynamicSimulations)
            simulation.Clear();
    }
}
