/*
 * Drags, flings and taps things in a small room and checks where they come to rest, which model
 * they are in, what is heard and how they are layered. Most tests build the shared Room through
 * With, which adds the things a test names, while others set up a table or patch of their own.
 * State is read only after waiting, as falling, snapping and settling take game time. The last
 * test leaves the small room and probes the floors of real locations for ground.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>Plays the base templates that every room is built from.</summary>
public class FurnishingTests
{
    private const string Room = """
        children:
          Table: {extends: _Table, stand: [-4, -3.5], width: 3, height: 1.5}
          Shelf: {extends: _Shelf, at: [0, 2, 54]}
          Hook: {extends: _Hook, at: [4, 2, 54]}
          Pond: {extends: [_Patch, _Pool], stand: [7, -3.75], size: [2, 2.52]}
          Basket: {extends: _Giver, at: [-7.5, 0, 54], gives: [Prefabs/Food/Apple]}
          Bush: {extends: _Wiggle, at: [-7, 2, 57]}
        """;

    private static Playthrough With(string things) => Playthrough.InRoom(Room, $"things: [{things}]");

    /// <summary>
    /// Looks only at what is playing at this moment, so a landing sound has to be waited for with
    /// WaitUntil rather than looked up after a fixed pause.
    /// </summary>
    private static bool Sounds(string name) => Mixer.Current.Playing.Any(source => source.Clip!.Name == name);

    /// <summary>
    /// The same spot can hold one thing and not another: dropped at (4, 1), the jug stays on the
    /// hook at height 1, while the pie falls to the ground at -2.5.
    /// </summary>
    [Theory]
    [InlineData("TealJug", -4, 0, "IdleGround", -1.9f)]
    [InlineData("TealJug", 2, -1, "IdleGround", -2.5f)]
    [InlineData("TealJug", 7, 0, "IdlePool", -2.5f)]
    [InlineData("TealJug", 0, 2, "IdleAfterSnap", 2)]
    [InlineData("TealJug", 4, 1, "IdleAfterSnap", 1)]
    [InlineData("BerryPie", 4, 1, "IdleGround", -2.5f)]
    [InlineData("StarBalloon", -4, 1, "Idle", 0.7f)]
    public void A_thing_rests_where_it_belongs_and_is_still_there_after_a_restart(
        string key,
        float x,
        float y,
        string model,
        float restsAt
    )
    {
        using var play = With($"{key}: [0, -4]");
        play.Drag(key, (x, y));
        play.Wait(2);
        AssertResting();
        play.Restart();
        AssertResting();

        // Finds the thing anew on each call, so the second check looks at the one present after
        // the restart.
        void AssertResting()
        {
            var thing = play.Find(key);
            Assert.Equal(model, thing.Model());
            Assert.Equal(x, thing.Position.X, 0.15f);
            Assert.Equal(restsAt, thing.Position.Y, 0.15f);
        }
    }

    [Fact]
    public void A_flung_balloon_flies_on_leaning_into_the_flight_and_hovers_where_it_slows()
    {
        using var play = With("StarBalloon: [0, -4]");
        var (balloon, art) = (play.Find("StarBalloon"), play.Find("StarBalloon/Art"));
        play.Fling(balloon, (-3, 0), seconds: 0.25f);
        // Taken right at the release, so that the distance measured below is only what the balloon
        // flew on its own.
        var released = balloon.Position;
        play.Wait(0.2f);
        Assert.Equal("Gravity", balloon.Model());
        // Brings the angle to within half a turn of zero before measuring it, since a small lean
        // may be given as nearly a full turn: 350 becomes 350 - 360 = -10, a lean of 10.
        Assert.InRange(MathF.Abs(art.LocalEulerAngles.Z - 360 * MathF.Round(art.LocalEulerAngles.Z / 360)), 1, 30);

        play.WaitForModel(balloon, "Idle");
        Assert.InRange(released.X - balloon.Position.X, 1, 8);
        play.Wait(1);
        // The hovering shows in the offset of the Art child.
        Assert.NotEqual(Vector3.Zero, art.LocalPosition);
        var hovering = balloon.Position;
        play.Restart();
        Assert.Equal(hovering.X, play.Find("StarBalloon").Position.X, 0.05f);
    }

    [Fact]
    public void Things_stand_behind_on_and_before_a_table_and_land_with_their_own_sound()
    {
        using var play = With("Apple: [-4, -3.2], Pear: [-4, -3.8], TealJug: [0, -4]");
        play.Drag("TealJug", (-4, 0));
        play.WaitUntil(() => Sounds("D_Clay"));
        play.Wait(1);
        string[] backToFront = ["Apple", "Table", "TealJug", "Pear"];
        // A larger Z is farther back. The sort is stable and starts from the reversed list, so two
        // things at equal depth would come out in the wrong order and fail the test.
        Assert.Equal(backToFront, backToFront.Reverse().OrderByDescending(name => play.Find(name).Position.Z));
    }

    [Theory]
    [InlineData(-3.1f)]
    [InlineData(-3.6f)]
    [InlineData(-4.3f)]
    public void A_thing_put_on_a_table_lies_in_front_of_one_that_a_save_left_there(float tableY)
    {
        // Invariant formatting keeps the decimal point. With a comma, as some cultures write it,
        // -3.1 would turn into two entries of the YAML list.
        using var play = Playthrough.InRoom(
            FormattableString.Invariant($"children: {{Table: {{extends: _Table, stand: [0, {tableY}]}}}}"),
            "things: [Apple: [0, 0], Pear: [4, -4]]"
        );
        // The pear is let go just where the apple was put, so only their depth can tell which lies
        // in front.
        play.Drag("Pear", (0, 0));
        play.Wait(1);
        Assert.True(play.Find("Pear").Position.Z < play.Find("Apple").Position.Z);
    }

    [Theory]
    [InlineData("_Sand", "LandInSand", "IdleGround")]
    [InlineData("_Ocean", "C_WaterSplashStronger", "IdleOcean")]
    [InlineData("_Clouds", "LandInCloud", "IdleClouds")]
    public void A_patch_catches_what_falls_from_above_with_its_own_sound(string kind, string sound, string model)
    {
        using var play = Playthrough.InRoom(
            $"children: {{Patch: {{extends: [_Patch, {kind}], stand: [0, -3.75]}}}}",
            "things: [Apple: [5, -4]]"
        );
        // Let go above the patch, the apple has to fall onto it. Its model is read as soon as the
        // sound is heard, so both must change together.
        play.Drag("Apple", (0, 0));
        play.WaitUntil(() => Sounds(sound));
        Assert.Equal(model, play.Find("Apple").Model());
    }

    [Fact]
    public void A_fruit_that_is_only_tapped_out_of_the_basket_can_be_picked_up_by_its_rim()
    {
        using var play = With("");
        play.Tap("Basket");
        play.Wait(2);
        var apple = play.Find("Apple");
        // About 0.42 from the centre, as 0.3 is added both across and up. InputDown shows that the
        // finger has hold of the apple, and the single apple found afterwards that the press drew
        // no second one from the basket.
        play.Press(apple.Position + new Vector3(0.3f, 0.3f, 0));
        Assert.Equal("InputDown", apple.Model());
        Assert.Single(play.FindAll("Apple"));
    }

    [Fact]
    public void Ten_fingers_take_ten_fruits_from_one_basket_and_all_land_apart()
    {
        using var play = With("");
        var fingers = Enumerable.Range(0, 10).ToList();
        foreach (var finger in fingers)
        {
            play.Press("Basket", finger);
            // Spreads the fingers from x = -2 to 9 * 0.8 - 2 = 5.2 while all stay down, so each
            // press on the basket comes while the earlier fruits are still held.
            play.Move((finger * 0.8f - 2, -1), finger: finger);
        }
        var apples = play.FindAll("Apple");
        Assert.Equal(10, apples.Count(apple => apple.Model() == "InputDown"));

        fingers.ForEach(finger => play.Release(finger));
        play.Wait(1);
        Assert.All(apples, apple => Assert.Equal("IdleGround", apple.Model()));
        // Depths are rounded to one decimal first, so fruits that differ by a mere hair do not
        // count as apart.
        Assert.Equal(10, apples.Select(apple => MathF.Round(apple.Position.Z, 1)).Distinct().Count());
    }

    [Fact]
    public void Scenery_answers_every_tap_and_settles_as_it_was()
    {
        using var play = With("");
        var art = play.Find("Bush/Art");
        // The second tap comes only 0.1 s after the first, and must still be answered with sound
        // and movement.
        for (var tap = 0; tap < 2; tap++)
        {
            play.Tap("Bush");
            play.Wait(0.1f);
            Assert.True(Sounds("Wiggle"));
            Assert.NotEqual(1, art.LocalScale.Y, 0.01f);
        }
        play.Wait(1);
        Assert.Equal(1, art.LocalScale.Y, 0.001f);
    }

    [Theory]
    [InlineData("CastleProject")]
    [InlineData("BunnyGardensProject")]
    [InlineData("ForestProject")]
    [InlineData("MountainProject")]
    [InlineData("VikingsProject")]
    [InlineData("SummerProject")]
    public void Every_floor_has_ground_below_its_whole_length(string location)
    {
        using var play = Playthrough.In(location);
        var view = CameraControll.Instance;
        // Floors are counted up from 0 until the floorer refuses one.
        for (var floor = 0; view.Floorer.CanMoveToFloor(floor); floor++)
        {
            var rect = view.Floorer.GetFloorRect(floor);
            view.SwitchFloor(floor, rect.Center.X, instant: true);
            play.Step();
            // Probes every 0.25 along the floor, just above its lower edge. A floor from 0 to 1 is
            // tested at 0.1, 0.35, 0.6 and 0.85, and either solid or offshore ground will do at
            // each point.
            for (var x = rect.XMin + 0.1f; x < rect.XMax; x += 0.25f)
            {
                var lowest = new Vector2(x, rect.YMin + 0.1f);
                var ground = Colliders.At(lowest, Ground.Solid) ?? Colliders.At(lowest, Ground.Offshore);
                Assert.True(ground != null, $"No ground at {lowest}.");
            }
        }
    }
}
