using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A plant that bears flowers to pick: they come with the seed, and the plant goes with the last of them.</summary>
public sealed class GardenGrowObj : InteractableObject
{
    [Authored]
    private GardenGrowSH m_Holder = null!;

    /// <summary>The template of one flower.</summary>
    [Authored]
    private Node m_FlowerSeed = null!;

    public GardenGrowSH GetHolder() => m_Holder;

    public void GrowStart()
    {
        while (m_Holder.GetFreeSpotIndex(null) >= 0)
        {
            var flower = ObjectInstanceCreator.StaticCreateObject(m_FlowerSeed, Node.Position, Quaternion.Identity, 1);
            var before = m_Holder.GetSnappedCount();
            if (flower.Get<Snapper>() is { } snapper)
                m_Holder.FastSnap(snapper);
            if (m_Holder.GetSnappedCount() == before)
            {
                // A flower that will not sit on its spot would be made again and again.
                GameObjectHelper.SafeDestroyObject(flower);
                return;
            }
            flower.EnableBodies(false, GardenGrowingLC.BodyReason);
        }
    }

    /// <summary>Lets the planting place go of the plant, and removes it.</summary>
    public void AutoDestroy()
    {
        var plant = GetParentObject()?.Node ?? Node;
        plant.Get<Snapper>()?.GetSnapperHolder()?.ReleaseForced();
        GameObjectHelper.SafeDestroyObject(plant);
    }
}
