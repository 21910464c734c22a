using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A bee just out of the hive, let go, or done with something decides where to fly.</summary>
public class BeePostDragPlacementModel : StandardDynamicPlacementModel
{
    private const int Draws = 1000;

    /// <summary>Of a thousand, how many times a bee with nectar circles the hive before it goes in.</summary>
    private const int CirclesFirst = 100;

    public override void Construct()
    {
        var flowers = RegisterManager.Find<FlowersRegistrator>();
        var bee = this.Bee();
        var home = bee?.GetHome();
        var cameOut = m_Parameters is BeeHomeOutModelParams or BeeHomeOutRushModelParams;
        var draw = Rng.Range(0, Draws);
        bee?.ToggleBuzzSound(true);
        if (flowers is null || home is null)
            return;
        if (flowers.HasFreeFlowers() && bee?.GetFlowerTime() == 0)
            m_Parent.CreatePlacementModel("Flower");
        else if (!cameOut && draw >= CirclesFirst)
            m_Parent.CreatePlacementModel("Home");
        else
            m_Parent.CreatePlacementModel("AroundHouse");
    }
}

/// <summary>The bee left the hive by itself.</summary>
public class BeeHomeOutModelParams : PlacementModelBaseParams;

/// <summary>The bee was sent out of the hive by a finger held on it.</summary>
public class BeeHomeOutRushModelParams : PlacementModelBaseParams;
