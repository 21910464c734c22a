using Lumo.Animals;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The farm's duck and her ducklings, who live in the nest at the east end of the yard (x 4 to 20).</summary>
public sealed class DucklingTests
{
    private static Playthrough AtTheFarm() => Playthrough.In("VikingsProject", floor: 0, x: 14);

    [Fact]
    public void Carried_away_the_duck_leaves_her_ducklings_to_hop_into_their_nest_by_its_two_ways_and_out_when_she_is_back()
    {
        using var play = AtTheFarm();
        var ducklings = play.FindAll("Duckling");
        var nest = play.Find("FarmDuckNest");
        // By her back, over the ducklings round her.
        var duck = play.Find("Duck");
        play.Press((duck.Position.X, duck.Position.Y + 0.85f));
        play.Move(Spot.Pixel(1275, 450), seconds: 0.6f);
        play.Wait(3);
        play.Release();
        play.WaitUntil(() => ducklings.All(d => d.Model() == "HomeIdle"), seconds: 40);
        Assert.All(ducklings, d => Assert.True(d.IsUnder(nest)));
        Assert.Equal(2, ducklings.Select(d => d.Parent!.Name).Distinct().Count());

        play.Restart();
        ducklings = play.FindAll("Duckling");
        play.Wait(1);
        Assert.All(ducklings, d => Assert.Equal("HomeIdle", d.Model()));
        Assert.All(ducklings, d => Assert.True(d.IsUnder(play.Find("FarmDuckNest"))));

        play.Enter("VikingsProject", floor: 0, x: play.Find("Duck").Position.X);
        play.Press(play.Find("Duck"));
        play.Move(Spot.Pixel(3, 450), seconds: 0.6f);
        play.WaitUntil(() => Camera.Main!.Node.Position.X < 20);
        play.Move((15, -3.9f), seconds: 0.8f);
        play.Release();
        ducklings = play.FindAll("Duckling");
        play.WaitUntil(() => ducklings.All(d => d.Model() == "MasterIdle"), seconds: 30);
        Assert.All(ducklings, d => Assert.False(d.IsUnder(play.Find("FarmDuckNest"))));
    }

    [Fact]
    public void A_fish_in_the_yard_is_for_a_duckling_and_the_hens_chicks_leave_it_alone()
    {
        using var play = AtTheFarm();
        var fish = play.Find("TinyFish");
        play.Drag(fish, (8, -4.3f), seconds: 0.6f);
        play.WaitUntil(() => play.FindAll("Duckling").Any(d => d.Model() == "TakeSeed"), seconds: 10);
        Assert.DoesNotContain(play.FindAll("Chick"), chick => chick.Model() == "TakeSeed");
        play.WaitUntil(() => !fish.Exists(), seconds: 20);
    }
}
