using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A spot that grows a plant of its own when told to, one kind after another.</summary>
public sealed class GardenGrowingIC : ObjectInstanceCreator
{
    /// <summary>Where the current plant stands.</summary>
    [Authored]
    private Node m_FlowerParent = null!;

    [Authored]
    private SnapperHolder m_SnapperHolder = null!;

    private int m_currIndex;

    /// <summary>Touching the spot makes nothing.</summary>
    public override void ActionDown(Vector3 position, int finger) { }

    public bool HasFlower() => m_FlowerParent.Children.Count > 0;

    public void CreateFlower()
    {
        if (HasFlower())
            return;
        var plant = CreateObject(m_currIndex);
        if (plant.Get<Snapper>() is { } snapper)
            m_SnapperHolder.Snap(snapper);
        plant.Get<GardenGrowObj>()?.GrowStart();
        if (plant.Get<GardenGrowingLC>() is { } growing)
        {
            plant.EnableBodies(false, GardenGrowingLC.BodyReason);
            growing.GetPhysicsBody().EnableBy(true, GardenGrowingLC.BodyReason);
        }
    }

    /// <summary>Bound on the scene: grows the next kind when the spot is empty.</summary>
    public void SpawnNextSeed()
    {
        CreateFlower();
        m_currIndex++;
        if (m_currIndex >= m_PossibleObjectsToCreate.Count)
            m_currIndex = 0;
    }
}
