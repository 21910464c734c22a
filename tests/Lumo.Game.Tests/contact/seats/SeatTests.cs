/*
 * Plays out who may sit or sleep where: characters and things are brought to seats, beds and a
 * bench, and the tests read back the holder, the pose and what shows on screen. Room builds a
 * scene from YAML fragments, and Seat does the drag and a two-second wait. Seat says nothing about
 * success, so tests of refusal use it just like tests of sitting. After a Restart, nodes are
 * looked up by name again instead of through references taken earlier.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SeatTests
{
    [Theory]
    [InlineData("Mila")]
    [InlineData("Tobbin")]
    [InlineData("Hugo")]
    public void A_character_sits_down_and_still_sits_after_a_restart(string who)
    {
        using var play = Room("Seat: {extends: CushionStool, stand: [3, -3]}", $"{who}: [-3, -4]");
        Seat(play, who, "Seat");
        AssertSeated();
        play.Restart();
        play.Wait(1);
        AssertSeated();

        // The lookups run on each call, so the second call reads what is there after the restart.
        // Body1 may lie from 0 to 0.3 above the spot, which tells sitting on it from merely being
        // attached to the holder.
        void AssertSeated()
        {
            Assert.Same(play.Find<SnapperHolder>("Seat"), play.Find<Snapper>(who).GetSnapperHolder());
            Assert.InRange(play.Find("Body1").Position.Y - play.Find("Seat/Spot").Position.Y, 0, 0.3f);
        }
    }

    [Fact]
    public void A_sleeper_drops_her_toy_sleeps_through_a_restart_and_wakes_when_lifted()
    {
        using var play = Room(
            "Bed: {extends: MoonBed, stand: [3, -3], SnapperHolderAnimation: {skirtHide: true}}",
            "Mila: [-3, -4], StarWand: [-6, -4]"
        );
        WearingTests.Give(play, "StarWand", "LeftHandTrigger");
        Seat(play, "Mila", "Bed");
        WearingTests.AssertOnGround(play, "StarWand");
        AssertAsleep(true);

        play.Restart();
        play.Wait(1);
        AssertAsleep(true);
        // The sleeping hand must refuse the wand: it is brought to the same trigger as before she
        // lay down and has to end up on the ground.
        WearingTests.Give(play, "StarWand", "LeftHandTrigger");
        WearingTests.AssertOnGround(play, "StarWand");

        play.Drag(play.Find("TouchHigh").Position, (-4, 0));
        play.Wait(1);
        AssertAsleep(false);

        // One flag drives all five checks, so waking has to undo everything that sleep set. The
        // skirt is compared with the opposite value, as this bed has skirtHide on.
        void AssertAsleep(bool asleep)
        {
            var decisions = play.Find<BehaviourDecisionBase>("Mila");
            Assert.Equal(asleep, decisions.IsOn<EatDecisionType>());
            Assert.Equal(asleep, decisions.IsOn<LeftHandDecisionType>());
            Assert.Equal(asleep, play.Find("Bed").Find("Tucked")!.IsActive);
            Assert.Equal(asleep, play.Find<ParticleEmitter>("Zzz").Emission);
            Assert.Equal(!asleep, play.Find<CharacterScelet>("Mila").m_Skirt!.IsActive);
        }
    }

    /// <summary>
    /// Each rule is pasted into the seat's SnapperHolderAnimation. A refusal hits its own kind:
    /// acceptGinats: false turns Hugo away but lets Mila sit, and acceptStandardCharacter: false
    /// does the reverse, with Piglet still taken. StarWand stays out even where snapTags names
    /// Thing.
    /// </summary>
    [Theory]
    [InlineData("Mila", "acceptStandardCharacter: false", false)]
    [InlineData("Mila", "acceptGinats: false", true)]
    [InlineData("Hugo", "acceptGinats: false", false)]
    [InlineData("Hugo", "acceptStandardCharacter: false", true)]
    [InlineData("Piglet", "acceptStandardCharacter: false", true)]
    [InlineData("StarWand", "parameterObject: {class: DataSnapperHolderAnimation, snapTags: Thing}", false)]
    public void A_seat_takes_only_whom_it_is_for(string who, string rule, bool taken)
    {
        using var play = Room(
            $"Seat: {{extends: CushionStool, stand: [3, -3], SnapperHolderAnimation: {{{rule}}}}}",
            $"{who}: [-3, -4]"
        );
        Seat(play, who, "Seat");
        Assert.Equal(taken, play.Find(who).IsUnder(play.Find("Seat")));
    }

    [Fact]
    public void Nobody_sits_down_with_both_arms_full()
    {
        using var play = Room("Seat: {extends: CushionStool, stand: [3, -3]}", "Mila: [-3, -4], HuggyTeddy: [-6, -4]");
        WearingTests.Give(play, "HuggyTeddy", "BodyTrigger");
        Seat(play, "Mila", "Seat");
        Assert.Null(play.Find<Snapper>("Mila").GetSnapperHolder());
        // She is still near the stool's x of 3, so she was let go over it and refused, not dropped
        // short of it.
        Assert.Equal(3, play.Find("Mila").Position.X, 0.3f);
    }

    [Fact]
    public void The_back_seat_is_used_only_once_the_front_one_is_full()
    {
        using var play = Room(
            """
            Front: {extends: CushionStool, stand: [6, -3]},
              Back: {extends: CushionStool, stand: [2, -3], SnapperHolderAnimationNonPriority: {replaces: SnapperHolderAnimation, prioritySnappers: Front}}
            """,
            "Mila: [-3, -4], Tobbin: [-6, -4]"
        );
        // Front is empty here, so Back, which lists it in prioritySnappers, must turn Mila away.
        // Once Tobbin has Front, the same drag succeeds from wherever the refusal left her.
        Seat(play, "Mila", "Back");
        Assert.Null(play.Find<Snapper>("Mila").GetSnapperHolder());

        Seat(play, "Tobbin", "Front");
        Seat(play, "Mila", "Back");
        Assert.Equal("Back", play.Find<Snapper>("Mila").GetSnapperHolder()?.Node.Name);
    }

    [Fact]
    public void The_mooring_bench_seats_its_first_sitter_where_earlier_saves_put_her_and_a_tap_sets_her_laughing()
    {
        using var play = Playthrough.InRoom("children: {Mooring: Summer/_Mooring}", "things: [Mila: [0, -4]]");
        Seat(play, "Mila", "MooringBench/Right");
        play.Restart();

        // A sitter on the bench of earlier saves, when it seated one, lay in its own spot.
        var spot = play.Find("Mila").Parent!;
        // Right has a Spot of its own, so the name of the spot's parent is what tells the two ends
        // apart.
        Assert.Equal(("Spot", "MooringBench"), (spot.Name, spot.Parent!.Name));
        play.Tap(play.Find("MooringBench/Touch").Position);
        play.Wait(0.5f);
        Assert.Equal(ExpressionType.Laugh, play.Find<CharacterEmotions>("Mila").GetLastAnimation());
    }

    [Fact]
    public void The_mooring_bench_seats_two_left_first_keeps_them_through_a_restart_and_a_tap_sets_both_laughing()
    {
        using var play = Playthrough.InRoom(
            "children: {Mooring: Summer/_Mooring}",
            "things: [Mila: [0, -4], Tobbin: [-4, -4]]"
        );
        // Whichever end they are let go over, the left seat fills first.
        Seat(play, "Mila", "MooringBench/Right");
        Seat(play, "Tobbin", "MooringBench");
        AssertSeated();
        play.Restart();
        play.Wait(1);
        AssertSeated();

        play.Tap(play.Find("MooringBench/Touch").Position);
        play.Wait(0.5f);
        foreach (var who in new[] { "Mila", "Tobbin" })
            Assert.Equal(ExpressionType.Laugh, play.Find<CharacterEmotions>(who).GetLastAnimation());

        void AssertSeated()
        {
            // The bench node is itself the holder of the left seat and its child Right is the
            // other, so the two end up crosswise to where they were let go.
            Assert.Same(play.Find("MooringBench"), play.Find<Snapper>("Mila").GetSnapperHolder()?.Node);
            Assert.Same(play.Find("MooringBench").Find("Right"), play.Find<Snapper>("Tobbin").GetSnapperHolder()?.Node);
            Assert.True(play.Find("Mila").Position.X < play.Find("Tobbin").Position.X);
        }
    }

    [Fact]
    public void A_jumper_dips_the_net_as_she_lands()
    {
        using var play = Room(
            """
            Seat: {extends: CushionStool, stand: [3, -3], pose: Trampoline, ClipPlayer: {clips: Wiggle/Wobble, autoPlay: false},
              Trampoline: {replaces: SnapperHolderAnimation, netAnimation: .}}
            """,
            "Mila: [-3, -4]"
        );
        Seat(play, "Mila", "Seat");
        var net = play.Find("Seat/Art");
        // Taken after Seat has waited two seconds, so movement up to then does not count. The
        // clip's autoPlay is off, so the net is not expected to move by itself.
        var last = net.WorldMatrix;
        play.WaitUntil(() => net.WorldMatrix != last);
    }

    [Fact]
    public void A_sleeper_put_to_bed_at_once_is_tucked_in_only_after_a_restart()
    {
        using var play = Room("Bed: {extends: MoonBed, stand: [3, -3]}", "Mila: [-3, -4]");
        // FastSnap puts her in the bed without a drag, and the quilt must stay off until a restart
        // begins with her already in it.
        play.Find<SnapperHolder>("Bed").FastSnap(play.Find<Snapper>("Mila"));
        play.Wait(1);
        Assert.False(play.Find("Bed").Find("Tucked")!.IsActive);

        play.Restart();
        play.Wait(1);
        Assert.True(play.Find("Bed").Find("Tucked")!.IsActive);
    }

    /// <summary>One hand lies at the foot of the bed, the other by the pillow under the sleeper's head.</summary>
    [Theory]
    [InlineData("LeftHandTrigger")]
    [InlineData("RightHandTrigger")]
    public void What_a_sleeper_drops_lands_in_sight_in_front_of_the_bed(string hand)
    {
        using var play = Playthrough.InRoom(
            "extends: Castle/_Bedroom",
            "things: [Mila: [-1, -3.5], StarWand: [-6, -4.5]]"
        );
        WearingTests.Give(play, "StarWand", hand);
        Seat(play, "Mila", "BedroomBed");
        play.Wait(1);

        WearingTests.AssertOnGround(play, "StarWand");
        // At least a third of the wand must show. With the y below the bed's, checked next, this
        // rules out a wand lying behind it.
        Assert.InRange(Pixels.Showing(play.Find("StarWand")), 1 / 3f, 1);
        Assert.True(play.Find("StarWand").Position.Y < play.Find("BedroomBed").Position.Y);
    }

    [Fact]
    public void What_the_tucked_quilt_would_hide_behind_the_bed_is_moved_into_sight_and_stays_there()
    {
        using var play = Room("Bed: {extends: MoonBed, stand: [3, -3]}", "Mila: [-3, -4], StarWand: [4.2, -2.6]");
        var wand = play.Find("StarWand");
        // Its star shows over the made bed.
        Assert.InRange(Pixels.Showing(wand), 1 / 4f, 1);

        Seat(play, "Mila", "Bed");
        play.Wait(1);
        WearingTests.AssertOnGround(play, "StarWand");
        Assert.InRange(Pixels.Showing(wand), 1 / 3f, 1);

        var moved = wand.Position;
        play.Restart();
        play.Wait(1);
        Assert.Equal(moved.XY(), play.Find("StarWand").Position.XY());
        Assert.True(play.Find("Bed").Find("Tucked")!.IsActive);
    }

    [Fact]
    public void What_the_quilt_brings_out_as_a_save_tucks_a_sleeper_in_is_saved_at_rest()
    {
        using var play = Room("Bed: {extends: MoonBed, stand: [3, -3]}", "Mila: [-3, -4], StarWand: [4.2, -2.6]");
        var grip = play.Find("Mila/TouchHigh").Position;
        // Does the same drag as Seat, but in 0.3 seconds and without the wait afterwards, so that
        // the restart falls while she is still being tucked in.
        play.Drag(grip, play.Find("Bed/Spot").Position + grip - play.Find("Mila").Position, seconds: 0.3f);
        play.Restart();
        play.Wait(1);

        Assert.Equal("IdleGround", play.Find("StarWand").Get<BehaviourModelBase>()!.GetCurModelType());
        Assert.InRange(Pixels.Showing(play.Find("StarWand")), 1 / 3f, 1);
        // No assertion follows: the test passes if a second restart, from the state just checked,
        // goes through without an error.
        play.Restart();
    }

    /// <summary>
    /// Drags a sitter so that its origin, not the point it is held by, lands on the seat's spot.
    /// With the origin at (-3, -4), the grip at (-3, -2.5) and the spot at (3, -2), the finger lets
    /// go at (3, -0.5). What has no Person is held half a unit above its origin. Positions are read
    /// on each call, so a repeated call starts from the current place.
    /// </summary>
    private static void Seat(Playthrough play, string who, string seat)
    {
        var sitter = play.Find(who);
        var grip = sitter.Get<Person>() is null
            ? sitter.Position + Vector3.UnitY / 2
            : play.Find($"{who}/TouchHigh").Position;
        play.Drag(grip, play.Find($"{seat}/Spot").Position + grip - sitter.Position);
        play.Wait(2);
    }

    /// <summary>
    /// Adds the outer brackets, so callers pass bare comma-separated entries: "Mila: [-3, -4]"
    /// becomes "things: [Mila: [-3, -4]]".
    /// </summary>
    private static Playthrough Room(string seats, string things) =>
        Playthrough.InRoom($"children: {{{seats}}}", $"things: [{things}]");
}
