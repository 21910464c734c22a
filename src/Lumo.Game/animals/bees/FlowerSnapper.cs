using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A plant's snapper: grown in a garden bed, the plant is a flower the bees may visit.</summary>
public class FlowerSnapper : Snapper
{
    public const string LandingPoint = "BeePosition";

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        base.OnSnappedSilent(holder);
        if (holder is SeedPlaceSnapperHolder)
            RegisterToFlowersIfNeeded();
    }

    /// <summary>Registers the plant once it is fully grown in a bed; its growth calls this again when it finishes.</summary>
    public void RegisterToFlowersIfNeeded()
    {
        if (m_SnapperHolderParent is SeedPlaceSnapperHolder)
            Flowers.RegisterIfGrown(GetParentObject()?.Node ?? Node);
    }

    public override void OnReleased(SnapperHolder holder)
    {
        base.OnReleased(holder);
        Flowers.Unregister(GetParentObject()?.Node ?? Node);
    }
}

/// <summary>A grown flower held up in both hands is one the bees may visit, until it is put down.</summary>
public class FlowersArmUpMount : ArmsUpMount
{
    public override void OnMountedSilent(CharacterTrigger trigger)
    {
        base.OnMountedSilent(trigger);
        RegisterToFlowersIfNeeded();
    }

    public void RegisterToFlowersIfNeeded() => Flowers.RegisterIfGrown(GetParentObject()?.Node ?? Node);

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        Flowers.Unregister(GetParentObject()?.Node ?? Node);
    }
}

internal static class Flowers
{
    /// <summary>Registers the flower's landing point under its name, for each of its growths that is complete.</summary>
    public static void RegisterIfGrown(Node flower)
    {
        foreach (var growth in flower.GetAll<GardenGrowingLC>())
        {
            if (!growth.IsFullGrow())
                continue;
            if (
                InteractableObject.FindInObjectScope(flower, FlowerSnapper.LandingPoint) is { } point
                && RegisterManager.Find<FlowersRegistrator>() is { } flowers
            )
                flowers.Register(flower.Name, point);
        }
    }

    public static void Unregister(Node flower) => RegisterManager.Find<FlowersRegistrator>()?.Unregister(flower.Name);
}
