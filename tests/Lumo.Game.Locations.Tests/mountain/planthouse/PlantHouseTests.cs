/*
 * Grows flowers in the plant house by watering its pots with a can or by changing the soil's
 * liquid level directly. Soil filled to nine tenths or more brings up a flower on the next change,
 * the flower snaps into the pot and the sprout is hidden; picking it dries the soil and shows the
 * sprout again. Other tests cover a loose pot that breaks when its flower is pulled, and a glass
 * dome that a flower in its vase lifts. Results are read through Soil and FlowerIn, which search
 * the scene at each call.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The plant house's pots, watered with its endless can and by pouring.</summary>
public sealed class PlantHouseTests : IDisposable
{
    private static readonly string[] Pots = ["PlantHouseLeftPot", "PlantHouseMiddlePot", "PlantHouseRightPot"];

    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 1, x: 44);

    public void Dispose() => m_Play.Dispose();

    private PlantHouseLC Soil(string pot) => m_Play.Find<PlantHouseLC>($"{pot}/Soil");

    /// <summary>
    /// Null while the pot is empty, which the tests use as the sign that nothing has grown.
    /// </summary>
    private Node? FlowerIn(string pot) => m_Play.Find<PlantHouseSH>(pot).GetAnySnappedSnapper()?.Node;

    /// <summary>Holds the can so that its spray falls on the pot's soil.</summary>
    private void Water(string pot, float seconds)
    {
        var soil = m_Play.Find($"{pot}/Soil").Position;
        m_Play.Press("ElephantCan");
        // The can is held 1.6 units to the right of the soil and 0.9 above it, since the spray
        // falls to the side of the can and not straight below.
        m_Play.Move((soil.X + 1.6f, soil.Y + 0.9f), 0.5f);
        m_Play.Wait(seconds);
        m_Play.Release();
        m_Play.Wait(1);
    }

    [Fact]
    public void Watering_a_pot_grows_a_flower_in_it_and_more_water_grows_no_second()
    {
        Water("PlantHouseLeftPot", 3);

        var flower = FlowerIn("PlantHouseLeftPot");
        Assert.NotNull(flower);
        Assert.False(m_Play.Find("PlantHouseLeftPot/Sprout").ActiveSelf);

        Water("PlantHouseLeftPot", 3);
        // Counting the children would catch a second flower beside the first, and the identity
        // check one that has taken its place.
        Assert.Single(m_Play.Find("PlantHouseLeftPot/Spot").Children);
        Assert.Same(flower, FlowerIn("PlantHouseLeftPot"));
    }

    [Fact]
    public void Three_pots_grow_three_different_flowers_and_the_fourth_may_be_any_again()
    {
        foreach (var pot in Pots)
            Water(pot, 3);

        // Names are stripped of their ids first, so two flowers of one kind would fall together
        // and leave fewer than three in the set.
        var kinds = Pots.Select(pot => RegistratorNamesAndIdsTruncate(FlowerIn(pot)!.Name)).ToHashSet();
        Assert.Equal(3, kinds.Count);

        m_Play.Drag(FlowerIn("PlantHouseLeftPot")!, (38f, 8f));
        Water("PlantHouseLeftPot", 3);
        Assert.NotNull(FlowerIn("PlantHouseLeftPot"));
    }

    [Fact]
    public void Water_poured_short_of_nine_tenths_soaks_away_when_the_pouring_stops()
    {
        var soil = Soil("PlantHouseMiddlePot");
        // The level counts 1000 as full, so 890 is 89 percent and soaks away to 0 when the pouring
        // ends. The next 900 therefore starts from empty and gives 90, which stays.
        soil.ChangeLiquidLevel(890, null, null, LiquidContainer.WaterColor, false);
        soil.EndToBePoured(m_Play.Find<LiquidContainer>("TinCan"));
        Assert.Equal(0, soil.GetLiquidFillRate());

        soil.ChangeLiquidLevel(900, null, null, LiquidContainer.WaterColor, false);
        soil.EndToBePoured(m_Play.Find<LiquidContainer>("TinCan"));
        Assert.Equal(90, soil.GetLiquidFillRate());
        Assert.Null(FlowerIn("PlantHouseMiddlePot"));

        // The flower comes with the first change that starts from nine tenths or more.
        soil.ChangeLiquidLevel(10, null, null, LiquidContainer.WaterColor, false);
        Assert.NotNull(FlowerIn("PlantHouseMiddlePot"));
    }

    [Fact]
    public void Nothing_dropped_on_a_pot_goes_in()
    {
        m_Play.Drag("HothouseCactus", m_Play.Find("PlantHouseRightPot/Spot"));
        m_Play.Wait(1);

        Assert.Null(FlowerIn("PlantHouseRightPot"));
    }

    [Fact]
    public void A_flower_picked_from_a_fixed_pot_leaves_it_dry_and_sprouting_and_survives_a_restart()
    {
        Water("PlantHouseRightPot", 3);
        // The name is kept because the flower is looked up by it again after the restart.
        var picked = FlowerIn("PlantHouseRightPot")!.Name;
        m_Play.Drag(picked, (38f, 8f));
        m_Play.Wait(1);

        Assert.Null(FlowerIn("PlantHouseRightPot"));
        Assert.Equal(0, Soil("PlantHouseRightPot").GetLiquidFillRate());
        Assert.True(m_Play.Find("PlantHouseRightPot/Sprout").ActiveSelf);

        m_Play.Restart();
        Assert.Null(FlowerIn("PlantHouseRightPot"));
        Assert.NotNull(m_Play.Find<GardenFlower>(picked));
        Assert.True(m_Play.Find("PlantHouseRightPot/Sprout").ActiveSelf);
    }

    [Fact]
    public void Pulling_the_flower_out_of_the_loose_pot_breaks_the_pot()
    {
        // Two changes are needed: the first starts from a level that is too low to bring a flower,
        // and the second, though only 10, starts from 950 and does.
        m_Play
            .Find<PlantHouseLC>("FlowerPot/Soil")
            .ChangeLiquidLevel(950, null, null, LiquidContainer.WaterColor, false);
        m_Play
            .Find<PlantHouseLC>("FlowerPot/Soil")
            .ChangeLiquidLevel(10, null, null, LiquidContainer.WaterColor, false);
        var flower = m_Play.Find<FlowerPotSH>("FlowerPot").GetAnySnappedSnapper()!.Node;
        m_Play.Wait(1);

        m_Play.Press(flower);
        m_Play.Move((38f, 9f), 0.3f);

        // Inactive pots are searched too, and the check passes whether the pot is already gone or
        // is only marked as doomed.
        Assert.DoesNotContain(m_Play.FindAll("FlowerPot", includeInactive: true), pot => !pot.IsDoomed);
        Assert.True(Loudness.IsHeard("C_F1_Kirtiklis2"));
        m_Play.Release();
        m_Play.Wait(1);
        // The flower must outlive the pot that it was pulled from.
        Assert.False(flower.IsDoomed);
    }

    [Fact]
    public void The_music_box_under_the_dome_can_be_touched_only_once_a_flower_in_the_vase_has_lifted_the_dome()
    {
        var inside = m_Play.Find<PhysicsBody>("PlantHouseMusicBox");
        // Checked before the flower goes in, so that the later check shows a change brought about
        // by the dome.
        Assert.False(inside.IsEnabled());

        m_Play.Drag("Edelweiss", m_Play.Find("PlantHouseDomeVase/Reach"));
        m_Play.Wait(1.5f);

        Assert.True(m_Play.Find<DomeAnimatedDoors>("PlantHouseDomeGlass").IsOn());
        Assert.True(inside.IsEnabled());
        m_Play.Restart();
        Assert.True(m_Play.Find<PhysicsBody>("PlantHouseMusicBox").IsEnabled());
    }

    private static string RegistratorNamesAndIdsTruncate(string name) =>
        Lumo.Objects.RegistratorNamesAndIds.TruncateId(name);
}
