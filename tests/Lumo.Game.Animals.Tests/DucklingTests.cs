using Lumo.Animals;
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Storage;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The farm's duck and her ducklings, who live in the nest at the east end of the yard (x 4 to 20).</summary>
public sealed class DucklingTests
{
    private static Playthrough AtTheFarm() => Playthrough.In("VikingsProject", floor: 0, x: 14);

    /// <summary>The duck carried off and set down away from the yard, till her ducklings sit in their nest.</summary>
    private static (Node Duck, List<Node> Ducklings, Node Nest) SetDownAwayTillHome(Playthrough play)
    {
        var ducklings = play.FindAll("Duckling");
        // By her back, over the ducklings round her.
        var duck = play.Find("Duck");
        play.Press((duck.Position.X, duck.Position.Y + 0.85f));
        play.Move(Spot.Pixel(1275, 450), seconds: 0.6f);
        play.Wait(3);
        play.Release();
        play.WaitUntil(() => ducklings.All(d => d.Model() == "HomeIdle"), seconds: 40);
        return (duck, ducklings, play.Find("FarmDuckNest"));
    }

    [Fact]
    public void Carried_away_the_duck_leaves_her_ducklings_to_hop_into_their_nest_by_its_two_ways_and_out_when_she_is_back()
    {
        using var play = AtTheFarm();
        var (duck, ducklings, nest) = SetDownAwayTillHome(play);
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
    public void Set_into_her_raised_nest_the_duck_calls_her_ducklings_out_to_her_and_a_finger_takes_her_out_again()
    {
        using var play = AtTheFarm();
        var (duck, ducklings, nest) = SetDownAwayTillHome(play);

        play.Enter("VikingsProject", floor: 0, x: duck.Position.X);
        (duck, ducklings, nest) = (play.Find("Duck"), play.FindAll("Duckling"), play.Find("FarmDuckNest"));
        var seat = nest.Find("Seat")!;
        play.Press(duck);
        play.Move(Spot.Pixel(3, 450), seconds: 0.6f);
        play.WaitUntil(() => Camera.Main!.Node.Position.X < 20);
        play.Move((seat.Position.X, seat.Position.Y + 0.3f), seconds: 0.8f);
        play.Release();
        play.WaitUntil(() => duck.Model() == "IdleAfterSnap");
        Assert.True(duck.IsUnder(seat));
        // Sitting up in it she is as if held there: the ducklings hop out and gather under her, clear of her.
        play.WaitUntil(() => ducklings.All(d => d.Model() == "MasterDrag" && !d.IsUnder(nest)), seconds: 20);

        play.Restart();
        duck = play.Find("Duck");
        Assert.True(duck.IsUnder(play.Find("FarmDuckNest/Seat")));
        Assert.Equal(
            play.Find("FarmDuckNest/Seat").Position.XY(),
            GroundPath.Instance!.GetDragPosition(VikingsChickenType.Duck)
        );

        // By her back, over the ducklings under her.
        play.Press((duck.Position.X, duck.Position.Y + 0.85f));
        play.Move((15, -4.2f), seconds: 0.8f);
        play.Release();
        play.WaitUntil(() => duck.Model() == "IdleGround");
        Assert.False(duck.IsUnder(play.Find("FarmDuckNest")));
        Assert.True(GroundPath.IsNone(GroundPath.Instance!.GetDragPosition(VikingsChickenType.Duck)));
        ducklings = play.FindAll("Duckling");
        play.WaitUntil(() => ducklings.All(d => d.Model() == "MasterIdle"), seconds: 30);
    }

    /// <summary>
    /// Saved walking to the nest, hopping onto its rim or hopping in, a duckling is found inside at the end of its own
    /// way, to hop out by that way. One whose duck came back meanwhile is saved out with her, as the load would bring it,
    /// also while the view is up on the floor above, whose ground is all a landing finds then.
    /// </summary>
    [Theory]
    [InlineData("", false, false)]
    [InlineData("Rim", false, false)]
    [InlineData("In", false, false)]
    [InlineData("Rim", true, false)]
    [InlineData("In", true, false)]
    [InlineData("In", false, true)]
    [InlineData("In", true, true)]
    public void A_duckling_saved_on_its_way_into_the_nest_is_found_as_it_was_saved(
        string step,
        bool duckIsBack,
        bool viewUp
    )
    {
        var saves = new SaveLedger(new MemoryFileStore());
        using var play = Playthrough.In("VikingsProject", floor: 0, x: 14, new RunOptions { Files = saves });
        play.Stepped += saves.CompareOnArrival;
        var duck = play.Find("Duck");
        // Held up out of the yard, where the ducklings miss her.
        play.Press((duck.Position.X, duck.Position.Y + 0.85f));
        play.Move(Spot.Pixel(1180, 600), seconds: 0.6f);
        var ducklings = play.FindAll("Duckling");
        var nest = play.Find("FarmDuckNest");
        play.WaitUntil(() => ducklings.Any(d => d.Model() == "Home" && StepOf(d, nest) == step), seconds: 40);
        if (duckIsBack)
            play.Move(Yard, seconds: 0.2f);
        var ways = ducklings
            .Where(d => d.Model() is "Home" or "HomeIdle")
            .ToDictionary(d => d.Name, d => d.Get<ChickenSlaveBehaviourModel>()!.GetTrack()!);
        Assert.NotEmpty(ways);
        if (viewUp)
        {
            // Set down in the yard first, as a view that travels takes the finger's thing along.
            play.Release();
            CameraControll.Instance.SwitchFloor(1, 14, instant: true);
        }

        play.Restart();
        play.Wait(1);
        if (viewUp)
            CameraControll.Instance.SwitchFloor(0, 14, instant: true);
        nest = play.Find("FarmDuckNest");
        var back = play.FindAll("Duckling").Where(d => ways.ContainsKey(d.Name)).ToList();
        Assert.Equal(ways.Count, back.Count);
        if (duckIsBack)
        {
            Assert.All(back, d => Assert.False(d.IsUnder(nest)));
            return;
        }
        Assert.All(back, d => Assert.Equal(("HomeIdle", ways[d.Name][^1].Name), (d.Model(), d.Parent!.Name)));
        // It will hop out by the way it sits at the end of.
        Assert.All(back, d => Assert.Same(d.Parent, d.Get<ChickenSlaveBehaviourModel>()!.GetTrack()![^1]));
    }

    private static readonly Spot Yard = new Vector2(15, -3.9f);

    /// <summary>The point of the nest's way a duckling is hopping to, or none while it walks to the door.</summary>
    private static string StepOf(Node duckling, Node nest) =>
        duckling.IsUnder(nest) ? duckling.Parent!.Name.Replace("Side", "") : "";

    // Set down by the east end of the yard, her ducklings stood round her under the Up button, where a finger going for
    // one took the button instead.
    [Fact]
    public void Ducklings_gather_round_their_duck_clear_of_the_corner_buttons()
    {
        var (x, y) = (18.4f, -4.3f);
        using var play = Playthrough.In("VikingsProject", floor: 0, x: 12);
        var duck = play.Find("Duck");
        play.Press((duck.Position.X, duck.Position.Y + 0.85f));
        play.Move((x, y + 0.85f), seconds: 0.8f);
        play.Release();
        var ducklings = play.FindAll("Duckling");
        play.WaitUntil(() => ducklings.All(d => d.Model() == "MasterIdle"), seconds: 20);
        play.Wait(4);

        var view = Lumo.Application.CameraControll.Instance.GetLocalPosition().XY();
        var under =
            from duckling in ducklings
            from body in duckling.GetAllInChildren<Lumo.Contact.PhysicsBody>()
            where body.GetBodyType() == Lumo.Contact.PhysicsBodyType.Click && body.IsEnabled()
            where Lumo.Application.ViewButtons.At(body.GetBoundingPosition(), body.Node.Position.Z, view) is not null
            select $"{duckling.Name} at {duckling.Position} ({duckling.Model()}), its duck at {duck.Position}, view {view}";
        Assert.True(!under.Any(), string.Join("\n", under));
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
