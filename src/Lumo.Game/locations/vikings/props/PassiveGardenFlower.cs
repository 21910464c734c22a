using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A flower that grows with a crown of seeds to pick, and is gone once the last seed is picked.</summary>
public sealed class PassiveGardenFlower : GardenFlower
{
    private const float GrowTime = 0.3f;

    [Authored]
    private PassiveGardenSnapperHolder m_Holder = null!;

    /// <summary>The template of one seed.</summary>
    [Authored]
    private Node m_FlowerSeed = null!;

    public override void FlowerGrowStart()
    {
        TweenLocalScale.Begin(Node, GrowTime, Vector3.One);
        while (m_Holder.GetFreeSpotIndex(null) != NoFreeSpot)
        {
            var seed = ObjectInstanceCreator.StaticCreateObject(m_FlowerSeed, Node.Position, Quaternion.Identity, 1);
            var before = m_Holder.GetSnappedCount();
            if (seed.Get<Snapper>() is { } snapper)
                m_Holder.FastSnap(snapper);
            if (m_Holder.GetSnappedCount() == before)
            {
                // A seed that will not sit in the crown would be made again and again.
                GameObjectHelper.SafeDestroyObject(seed);
                break;
            }
        }
        base.FlowerGrowStart();
    }

    /// <summary>Lets the holder it stands in go of it, and removes it.</summary>
    public void AutoDestroy()
    {
        Get<Snapper>()?.GetSnapperHolder()?.ReleaseForced();
        GameObjectHelper.SafeDestroyObject(Node);
    }

    private const int NoFreeSpot = -1;
}
