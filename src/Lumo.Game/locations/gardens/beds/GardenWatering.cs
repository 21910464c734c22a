using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>What the sprinkler and the rain cloud pour: a little water into every plant bed under their wet area.</summary>
public static class GardenWatering
{
    public static readonly Color Tint = new(0.3f, 0.77f, 0.94f, 1);

    /// <summary>Each container under <paramref name="wet"/> gets water once, however many of its bodies are there.</summary>
    public static void Water(PhysicsBody wet, HashSet<LiquidContainer> found, int least, int most)
    {
        var under = PhysicsBroadphase.Instance.GetCollisions(wet, PhysicsBodyType.DynamicInteraction);
        found.Clear();
        foreach (var body in under)
        {
            if (LiquidContainer.ContainerOf(body) is { } bed && bed.TakesFrom(LiquidContainerType.FoodBigContainer))
                found.Add(bed);
        }
        foreach (var bed in found)
            bed.ChangeLiquidLevel(Rng.Range(least, most), null, null, Tint, false);
    }
}
