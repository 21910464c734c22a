/*
 * Opens a location at a given floor and x and works the things there as a child would, by taps,
 * drags and presses, then reads models, parents, positions and sounds. Each test has its own
 * playthrough, and waits for things to be ready or settled before it touches them. Several tests
 * restart the play to check that the state was kept. The last one runs a whole scripted soak
 * instead of single gestures.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>Plays what stands at the far ends of the locations, in the shipped game.</summary>
public class FarEndsTests
{
    /// <summary>
    /// Looks at the clips playing at this moment, so it has to be asked soon after the gesture,
    /// before a short clip has ended.
    /// </summary>
    private static bool Sounds(string name) => Mixer.Current.Playing.Any(source => source.Clip!.Name == name);

    [Fact]
    public void The_gumball_machine_pops_up_the_next_colour_when_its_gumball_is_taken_and_is_full_after_a_restart()
    {
        using var play = Playthrough.In("ForestProject", floor: 1, x: 36);
        var machine = play.Find<ExchangeObjectInstanceCreator>("SweetsGumballs/Tray");
        var slot = play.Find("SweetsGumballs/Tray/Slot");
        play.WaitUntil(machine.IsReady);
        play.Wait(1);
        var red = Assert.Single(slot.Children);
        Assert.StartsWith("RedGumball", red.Name);

        play.Drag(red, (33, 8));
        play.WaitUntil(machine.IsReady);
        // A single step only: the slot's scale is checked below while the new gumball is still
        // popping up, and a longer wait could let it settle at 1.
        play.Step();
        Assert.True(Sounds("ForestGumballPop"));
        // The taken gumball now belongs to Things, which is why the slot can hold exactly one
        // child again, the next colour.
        Assert.Equal(("IdleGround", "Things"), (red.Model(), red.Parent?.Name));
        Assert.StartsWith("TealGumball", Assert.Single(slot.Children).Name);
        Assert.NotEqual(1, slot.LocalScale.X);

        play.Restart();
        // Looked up again, because the node found before the restart belongs to the earlier scene.
        slot = play.Find("SweetsGumballs/Tray/Slot");
        // Still teal: the restart must neither start the colours over at red nor skip ahead to
        // gold.
        Assert.StartsWith("TealGumball", Assert.Single(slot.Children).Name);
        play.Drag(slot.Children[0], (29, 8));
        play.WaitUntil(play.Find<ExchangeObjectInstanceCreator>("SweetsGumballs/Tray").IsReady);
        Assert.StartsWith("GoldGumball", Assert.Single(slot.Children).Name);
    }

    [Fact]
    public void In_the_far_tunnel_the_pulley_turns_its_bucket_rises_and_sinks_and_the_lamp_flickers()
    {
        using var play = Playthrough.In("MountainProject", floor: 0, x: 80);
        var (wheel, bucket) = (play.Find("TunnelPulley/Wheel"), play.Find("TunnelPulley/Bucket"));
        var glow = play.Find<SpriteRenderer>("TunnelLamp/Glow");
        var (turns, heights, glows) = (new HashSet<float>(), new HashSet<float>(), new HashSet<float>());
        play.Wait(1.2f);
        for (var i = 0; i < 30; i++)
        {
            play.Wait(0.1f);
            // Rounded to whole degrees, so that tiny differences in the angle do not count as
            // turning.
            turns.Add(MathF.Round(wheel.LocalEulerAngles.Z));
            heights.Add(bucket.LocalPosition.Y);
            glows.Add(glow.Color.A);
        }
        // More than 20 different values in 30 samples show steady motion; a thing that jumped
        // between a few poses would fall short.
        Assert.True(turns.Count > 20 && heights.Count > 20 && glows.Count > 20);
        Assert.All(heights, y => Assert.InRange(y, -0.25f, 0.25f));
        Assert.All(glows, alpha => Assert.InRange(alpha, 0.6f, 1));
        Assert.True(glow.Enabled);
    }

    [Theory]
    [InlineData("MountainProject", 0, 80, "TunnelLamp", "MineLamp", "TunnelLamp/Lantern")]
    [InlineData("MountainProject", 0, 80, "TunnelPulley/Hang/Touch", "MinePulley", "TunnelPulley/Art")]
    [InlineData("SummerProject", 0, 47, "RaftBottle", "SummerBottle", "RaftBottle/Art")]
    public void What_stands_at_a_far_end_answers_a_tap_with_a_movement_and_its_sound(
        string location,
        int floor,
        float x,
        string thing,
        string sound,
        string moving
    )
    {
        using var play = Playthrough.In(location, floor, x);
        var part = play.Find(moving);
        // Rotation and scale are compared as one pair, so a change in either counts as movement. A
        // thing that only shifted its position would fail.
        var rest = (part.LocalRotation, part.LocalScale);
        play.Tap(thing);
        play.Wait(0.15f);
        Assert.True(Sounds(sound));
        Assert.NotEqual(rest, (part.LocalRotation, part.LocalScale));
    }

    [Fact]
    public void A_press_in_the_hollow_of_the_moon_cushion_takes_the_hat_behind_it_and_a_press_on_the_moon_takes_the_moon()
    {
        using var play = Playthrough.In("ForestProject", floor: 0, x: 36);
        var (cushion, hat) = (play.Find("MoonCushion"), play.Find("RangerHat"));
        var foot = cushion.Position.XY();
        // Dropped 0.6 to the right of the cushion's foot, so that the hat shows through the
        // hollow.
        play.Drag(hat, (foot.X + 0.6f, foot.Y + 0.35f));
        play.Wait(1);
        // A greater Z lies farther back. The presses below mean nothing unless the hat is really
        // behind the cushion.
        Assert.True(hat.Position.Z > cushion.Position.Z);

        // This press and the next are at the same height, 0.8 above the foot. Only the side
        // differs: 0.6 to the right meets the hollow, 0.45 to the left the moon itself.
        play.Press((foot.X + 0.6f, foot.Y + 0.8f));
        Assert.Equal(("InputDown", "IdleGround"), (hat.Model(), cushion.Model()));
        play.Release();
        play.Wait(1);

        play.Press((foot.X - 0.45f, foot.Y + 0.8f));
        Assert.Equal(("IdleGround", "InputDown"), (hat.Model(), cushion.Model()));
        play.Release();
    }

    [Fact]
    public void The_star_kite_trails_its_tail_as_it_is_dragged_and_it_hangs_below_it_at_rest_and_after_a_restart()
    {
        using var play = Playthrough.In("SummerProject", floor: 0, x: 47);
        var kite = play.Find("StarKite");
        AssertHanging();

        play.Press(kite);
        play.Move((kite.Position.X - 5, kite.Position.Y - 1), seconds: 0.5f);
        // Read before the release, while the kite has been pulled five units to the left: the
        // tail's end must lag to the right of its tie.
        Assert.True(play.Find("StarKite/T5").Position.X > play.Find("StarKite/T0").Position.X + 0.3f);
        play.Release();
        play.WaitForModel(kite, "Idle");
        play.Wait(2);
        AssertHanging();

        play.Restart();
        play.Wait(1);
        AssertHanging();

        void AssertHanging()
        {
            // Both nodes are found anew on each call, since this also runs after the restart.
            var (tie, end) = (play.Find("StarKite/T0").Position, play.Find("StarKite/T5").Position);
            Assert.Equal(tie.X, end.X, 0.2f);
            // The end hangs at least 1.4 below the tie, so a tail left crumpled at the kite fails
            // as well as one stretched past 2.
            Assert.InRange(tie.Y - end.Y, 1.4f, 2);
        }
    }

    [Fact]
    public void The_washing_line_at_the_campsite_bends_where_it_is_pulled_and_springs_back()
    {
        using var play = Playthrough.In("ForestProject", floor: 0, x: 36);
        var middle = play.Find("CampWashing/K3");
        var line = play.Find<LineRenderer>("CampWashing");
        play.Wait(1);
        var rest = middle.Position;

        play.Press(middle);
        Assert.True(Sounds("ForestWashingLine"));
        play.Move((rest.X, rest.Y - 2), seconds: 0.5f);
        play.Wait(0.3f);
        // The finger goes down by 2 but the line gives way by 1.5 at most, so it must resist the
        // pull and not simply follow.
        Assert.InRange(rest.Y - middle.Position.Y, 0.8f, 1.5f);
        // The knot and the drawn line are separate, so the renderer's points are checked as well.
        Assert.Contains(line.Points, point => point.Y < rest.Y - 0.5f);

        play.Release();
        play.Wait(3);
        Assert.Equal(rest.Y, middle.Position.Y, 0.15f);
    }

    [Theory]
    [InlineData("FarRipples")]
    [InlineData("NearRipples")]
    public void Ripples_drift_along_the_water_at_the_beachs_far_end(string ripples)
    {
        using var play = Playthrough.In("SummerProject", floor: 0, x: 47);
        var material = play.Find<MeshRenderer>(ripples).SharedMaterial!;
        var offsets = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            play.Wait(0.5f);
            offsets.Add(material.MainTextureOffset.X);
        }
        // All 20 samples differ, so the water neither stops nor comes back to exactly the same
        // offset within the ten seconds.
        Assert.Equal(20, offsets.Distinct().Count());
        // The offset has to stay bounded while it drifts, not grow for as long as the location is
        // open.
        Assert.All(offsets, x => Assert.InRange(x, -1, 1));
    }

    [Fact]
    public void A_knock_on_the_campsite_tree_shakes_down_a_cone_and_a_new_one_grows_in_its_place()
    {
        using var play = Playthrough.In("ForestProject", floor: 0, x: 36);
        var stalks = new[] { "CampCones/Cone1", "CampCones/Cone2" }
            .Select(play.Find<ExchangeObjectInstanceCreator>)
            .ToList();
        play.WaitUntil(() => stalks.All(stalk => stalk.IsReady()));
        play.Wait(1);

        play.Tap("CampCones/Touch");
        Assert.True(Sounds("ForestTrunkKnock"));
        // One knock frees one cone: exactly one of the two stalks is left empty.
        Assert.Single(stalks, stalk => !stalk.IsReady());
        play.WaitUntil(() => play.FindAll("FirCone").Any(cone => cone.Model() == "IdleGround"));
        // The second knock waits until both stalks bear a cone again, so that it starts from the
        // same state as the first.
        play.WaitUntil(() => stalks.All(stalk => stalk.IsReady()));
        play.Wait(1);
        play.Tap("CampCones/Touch");
        play.WaitUntil(() => play.FindAll("FirCone").Count(cone => cone.Model() == "IdleGround") == 2);
        play.WaitUntil(() => stalks.All(stalk => stalk.IsReady()));

        // Both fall on the grass beside the crate, clear of the marshmallows on it.
        var fallen = play.FindAll("FirCone").Where(cone => cone.Model() == "IdleGround").ToList();
        Assert.All(fallen, cone => Assert.Equal("Things", cone.Parent?.Name));
        Assert.All(fallen, cone => Assert.True(cone.Position.Y < -2.4f, $"{cone.Name} rests at {cone.Position}"));
        play.Restart();
        // Two cones on the grass and two grown again on the stalks make four. The next line checks
        // that just the fallen pair rests on the ground.
        Assert.Equal(4, play.FindAll("FirCone").Count);
        Assert.Equal(2, play.FindAll("FirCone").Count(cone => cone.Model() == "IdleGround"));
    }

    /// <summary>In this play the child takes the gumball, leaves the forest with the tray empty and comes back.</summary>
    [Fact]
    public void The_gumball_machine_adds_nothing_while_the_child_is_away_so_the_forest_comes_back_as_it_was_saved()
    {
        // The seed and the number of gestures together pick out the play described above; changing
        // either may miss that case and leave the test passing for nothing. On a fault the script
        // is shown as the message.
        var result = new Soak("ForestProject", seed: 1, gestures: 320).Run();
        Assert.True(result.Fault == null, result.Script);
    }
}
