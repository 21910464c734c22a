using Lumo.Animals;
using Lumo.Application;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Storage;
using Lumo.Objects;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The frog and its swarm of flies before the oak pond in the gardens.</summary>
public sealed class FrogTests
{
    private static Playthrough AtThePond(float x = 27) => Playthrough.In("BunnyGardensProject", floor: 1, x: x);

    private static int FliesLeft(Playthrough play) => play.Find<FrogHome>("FrogFlies").m_Count;

    [Fact]
    public void By_its_swarm_it_eats_the_ten_flies_then_hops_after_the_swarm_out_of_sight_and_hunts_there_after_a_restart()
    {
        using var play = AtThePond();
        var frog = play.Find("Frog");
        var swarm = play.Find("FrogFlies");
        var start = swarm.Position;
        play.WaitUntil(() => frog.Model() == "HomeIdle", seconds: 10);
        play.WaitUntil(() => FliesLeft(play) < FrogHome.FlyCount, seconds: 1);

        var catches = new List<float>();
        var left = FliesLeft(play);
        play.WaitUntil(
            () =>
            {
                if (FliesLeft(play) < left)
                    catches.Add(Time.Now);
                left = FliesLeft(play);
                return Vector2.Distance(swarm.Position.XY(), start.XY()) > 1;
            },
            seconds: 60
        );
        Assert.Equal(FrogHome.FlyCount, FliesLeft(play));
        var gaps = catches.Zip(catches.Skip(1), (a, b) => b - a).ToList();
        Assert.All(gaps, gap => Assert.InRange(gap, 1.9f, 5.6f));
        Assert.False(CameraControll.Instance.IsInScreen(swarm.Position, -0.15f), $"swarm now at {swarm.Position}");

        play.WaitUntil(() => frog.Model() == "Home", seconds: 1);
        play.WaitUntil(() => frog.Model() == "HomeIdle", seconds: 40);
        var home = play.Find<FrogHome>("FrogFlies").GetHomePosition();
        Assert.True(Vector2.Distance(home.XY(), frog.Position.XY()) < FrogBehaviourModel.ActionRange);

        // The swarm keeps its new place across a restart, and the frog hunts on there.
        var moved = swarm.Position;
        play.Restart();
        frog = play.Find("Frog");
        Assert.Equal(moved.XY(), play.Find("FrogFlies").Position.XY());
        play.WaitUntil(() => frog.Model() == "HomeIdle", seconds: 5);
        home = play.Find<FrogHome>("FrogFlies").GetHomePosition();
        Assert.True(Vector2.Distance(home.XY(), frog.Position.XY()) < FrogBehaviourModel.ActionRange);
    }

    /// <summary>The tongue is drawn whole, from the mouth right up to its tip, while it flies out to a fly.</summary>
    [Fact]
    public void Its_tongue_reaches_from_its_mouth_to_its_tip_while_it_shoots()
    {
        using var play = AtThePond();
        var tongue = "Frog/Facing/Model/Body/Head/Tongue";
        var tip = play.Find($"{tongue}/Tip");
        var mouth = play.Find("Frog/Facing/Model/Body/Head/Mouth");
        play.WaitUntil(() => Vector2.Distance(tip.Position.XY(), mouth.Position.XY()) > 0.6f, seconds: 10);
        // Laid now, as in the frame to come: the tip moves after the line is laid in each frame.
        play.Find<LineOnVerlet>($"{tongue}/Line").Rebuild();
        var line = play.Find<LineRenderer>($"{tongue}/Line").Points;
        Assert.True(Vector2.Distance(mouth.Position.XY(), line[0].XY()) < 0.01f, $"starts at {line[0]}");
        Assert.True(
            Vector2.Distance(tip.Position.XY(), line[^1].XY()) < 0.01f,
            $"ends at {line[^1]}, tip at {tip.Position}"
        );
    }

    [Fact]
    public void Out_of_sight_it_sits_by_its_swarm_without_shooting()
    {
        using var play = AtThePond(x: 5);
        var frog = play.Find("Frog");
        play.WaitUntil(() => frog.Model() == "HomeIdle", seconds: 10);
        play.Wait(8);
        Assert.Equal(FrogHome.FlyCount, FliesLeft(play));
    }

    [Fact]
    public void Sent_home_with_no_frame_time_as_during_a_load_it_still_sets_off_and_hops_to_its_swarm()
    {
        using var play = AtThePond();
        var frog = play.Find("Frog");
        frog.LetGo(20, 9);
        play.Wait(1);
        try
        {
            Time.Scale = 0;
            play.Step(1);
            frog.Behaviour().CreatePlacementModel("Home");
        }
        finally
        {
            Time.Scale = 1;
        }
        Assert.Equal("Home", frog.Model());
        play.WaitUntil(() => frog.Model() == "HomeIdle", seconds: 30);
    }

    /// <summary>
    /// The frog rests under the floor it sits on whichever floor the view shows as the place loads, so that it sleeps
    /// with that floor and keeps to its ground when it sets off.
    /// </summary>
    [Fact]
    public void It_rests_under_its_own_floor_when_the_place_loads_with_the_view_on_another()
    {
        using var play = Playthrough.In("BunnyGardensProject", floor: 0, x: 27);
        void OnTheLawn() => Assert.Same(play.Find("World/Floor1/Things"), play.Find("Frog").Parent);
        OnTheLawn();
        play.Restart();
        OnTheLawn();

        play.Enter("BunnyGardensProject", floor: 1, x: 27);
        var frog = play.Find("Frog");
        play.WaitUntil(() => frog.Model() == "HomeIdle", seconds: 10);
        OnTheLawn();
        Assert.InRange(frog.Position.Y, 7, 9);
    }

    /// <summary>
    /// Saved on its way to a swarm that has moved, it is found after the load setting off back to the swarm's first
    /// place, where a load brings the swarm: the save turns it that way already.
    /// </summary>
    [Fact]
    public void Saved_hopping_after_a_moved_swarm_it_faces_after_the_load_as_it_was_saved()
    {
        var saves = new SaveLedger(new MemoryFileStore());
        using var play = Playthrough.In("BunnyGardensProject", floor: 1, x: 27, new RunOptions { Files = saves });
        play.Stepped += saves.CompareOnArrival;
        var frog = play.Find("Frog");
        var swarm = play.Find<FrogHome>("FrogFlies");
        play.WaitUntil(() => frog.Model() == "HomeIdle", seconds: 10);
        var first = swarm.GetHomePosition();
        swarm.Displace();
        play.WaitUntil(
            () => frog.Model() == "Home" && Vector2.Distance(frog.Position.XY(), first.XY()) > 3,
            seconds: 40
        );

        play.Restart();
        play.Step(2);
        Assert.Equal("Home", play.Find("Frog").Model());
    }

    /// <summary>Saved hunting where the swarm has moved to, it hunts on there after the load, facing as it did.</summary>
    [Fact]
    public void Saved_hunting_at_a_moved_swarm_it_hunts_on_there_after_the_load()
    {
        var saves = new SaveLedger(new MemoryFileStore());
        using var play = Playthrough.In("BunnyGardensProject", floor: 1, x: 27, new RunOptions { Files = saves });
        play.Stepped += saves.CompareOnArrival;
        // The swarm at its first place comes back as it was saved too.
        play.Restart();
        var frog = play.Find("Frog");
        var swarm = play.Find<FrogHome>("FrogFlies");
        play.WaitUntil(() => frog.Model() == "HomeIdle", seconds: 10);
        swarm.Displace();
        var home = swarm.GetHomePosition();
        frog.LetGo(home.X, home.Y);
        play.WaitUntil(() => frog.Model() == "HomeIdle", seconds: 5);
        frog.Require<FlipObjectDragger>().SetFlip(home.X > 30);

        play.Restart();
        play.Step(2);
        Assert.Equal("HomeIdle", play.Find("Frog").Model());
    }

    /// <summary>
    /// Wherever the swarm gathers anew, the frog sitting at its home there is never under a corner button for good, as
    /// at the lawns' end under the Down button.
    /// </summary>
    [Fact]
    public void The_swarm_never_gathers_where_the_frog_would_hunt_under_a_corner_button()
    {
        // With the view by the oak, the swarm gathers anew on the orchard's grass, which runs to the lawns' end.
        using var play = AtThePond();
        var frog = play.Find("Frog").Require<FrogBehaviourModel>();
        var swarm = play.Find<FrogHome>("FrogFlies");
        play.WaitUntil(() => frog.GetCurModel() is not null, seconds: 5);
        for (var move = 0; move < 300; move++)
        {
            swarm.Displace();
            var seat = swarm.GetHomePosition().WithZ(frog.Node.Position.Z);
            Assert.False(GravityManager.RestsUnderButtons(frog.GetCurModel()!, seat), $"home at {seat}");
        }
    }
}
