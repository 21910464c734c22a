using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A flower's snapper: grown in a garden bed, or blooming on the crown of a plant grown in one, it is a flower the bees
/// may visit until it is taken away.
/// </summary>
public class FlowerSnapper : Snapper
{
    public const string LandingPoint = "BeePosition";

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        base.OnSnappedSilent(holder);
        if (holder is SeedPlaceSnapperHolder or GardenGrowSH)
            RegisterToFlowersIfNeeded();
    }

    /// <summary>Registers the flower once its growth is complete; the growth calls this again when it finishes.</summary>
    public void RegisterToFlowersIfNeeded()
    {
        var flower = GetParentObject()?.Node ?? Node;
        switch (m_SnapperHolderParent)
        {
            case SeedPlaceSnapperHolder:
                Flowers.RegisterIfGrown(flower, flower);
                foreach (var blossom in Blossoms())
                    blossom.RegisterToFlowersIfNeeded();
                break;
            // A blossom on a plant's crown has grown as far as its plant has, and no further.
            case GardenGrowSH crown
                when crown.GetParentObject() is { } plant
                    && plant.Get<Snapper>()?.GetSnapperHolder() is SeedPlaceSnapperHolder:
                Flowers.RegisterIfGrown(plant.Node, flower);
                break;
        }
    }

    /// <summary>A plant pulled out of its bed takes its blossoms away from the bees with it.</summary>
    public override void OnReleased(SnapperHolder holder)
    {
        base.OnReleased(holder);
        Flowers.Unregister(GetParentObject()?.Node ?? Node);
        foreach (var blossom in Blossoms())
            Flowers.Unregister(blossom.GetParentObject()?.Node ?? blossom.Node);
    }

    /// <summary>The flowers that bloom on this one, as on a plant's crown.</summary>
    private IEnumerable<FlowerSnapper> Blossoms() =>
        (GetParentObject()?.Node ?? Node).GetAllInChildren<FlowerSnapper>(includeInactive: true).Where(s => s != this);
}

/// <summary>A grown flower held up in both hands is one the bees may visit, until it is put down.</summary>
public class FlowersArmUpMount : ArmsUpMount
{
    public override void OnMountedSilent(CharacterTrigger trigger)
    {
        base.OnMountedSilent(trigger);
        RegisterToFlowersIfNeeded();
    }

    /// <summary>A picked blossom, which has no growth of its own, was grown when its plant made it.</summary>
    public void RegisterToFlowersIfNeeded()
    {
        var flower = GetParentObject()?.Node ?? Node;
        Flowers.RegisterIfGrown(flower, flower, grownWithoutGrowth: true);
    }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        Flowers.Unregister(GetParentObject()?.Node ?? Node);
    }
}

internal static class Flowers
{
    /// <summary>Registers the flower's landing point under its name when the growths of the grower are complete.</summary>
    public static void RegisterIfGrown(Node grower, Node flower, bool grownWithoutGrowth = false)
    {
        var growths = grower.GetAll<GardenGrowingLC>();
        var grown = growths.Count == 0 ? grownWithoutGrowth : growths.Any(growth => growth.IsFullGrow());
        if (
            grown
            && InteractableObject.FindInObjectScope(flower, FlowerSnapper.LandingPoint) is { } point
            && RegisterManager.Find<FlowersRegistrator>() is { } flowers
        )
            flowers.Register(flower.Name, point);
    }

    public static void Unregister(Node flower) => RegisterManager.Find<FlowersRegistrator>()?.Unregister(flower.Name);
}
