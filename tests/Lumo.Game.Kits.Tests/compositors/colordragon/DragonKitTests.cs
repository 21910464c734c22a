/*
 * Plays the dragon kit from end to end in a workshop scene: parts go onto the stand, shutting the
 * kit turns a complete set into a living dragon on the seat, and opening it again takes that
 * dragon apart. Each test starts a workshop of its own, then acts through taps, drags and shared
 * moves such as BuildRoundDragon. Waits and steps follow a gesture because snaps, fades and slides
 * take time, and Restart shows what survives in the save. Small helpers read stars, rings, colours
 * and wing outlines back from the scene, so the checks rest on what the scene holds.
 */
using System.Numerics;
using Lumo.Application;
using Lumo.Characters;
using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class DragonKitTests
{
    private const string BodySlot = DragonKitPlay.BodySlot;

    [Fact]
    public void Six_kinds_of_part_become_a_dragon_that_goes_back_into_its_parts_when_the_kit_opens_again()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        Assert.False(play.DragonStand().IsCompleted());
        play.BuildRoundDragon();
        Assert.True(play.DragonStand().IsCompleted());
        Assert.Equal(6, play.DragonStand().GetNotTemplatePartsCount(false));

        play.CloseDragonKit();
        var dragon = play.Find<ColorDragonCharacter>("DragonSeat/ColorDragon");
        // Extras are included in this count, so nothing real may stay behind, and the next check
        // rules out outlines, hidden ones too.
        Assert.Equal(0, play.DragonStand().GetNotTemplatePartsCount(true));
        Assert.Empty(play.Find("DragonComposition").GetAllInChildren<DragonObjectType>(includeInactive: true));

        // Restarting before the kit opens means the dragon taken apart is the one restored from
        // the save. The slot checks further down then show that each part went back to its own
        // place, which a bare count of six would not.
        play.Restart();
        play.Find<ColorDragonCharacter>("DragonSeat/ColorDragon");
        play.OpenDragonKit();
        Assert.Empty(play.FindAll("DragonSeat/ColorDragon", includeInactive: true));
        Assert.Equal("KitBodyRound", play.In(BodySlot));
        Assert.Equal("KitHeadRound", play.In("KitNeckRound/NeckTop"));
        Assert.Equal("KitArmsRound", play.In("KitBodyRound/ArmSlot"));
        Assert.Equal(6, play.DragonStand().GetNotTemplatePartsCount(false));
    }

    [Fact]
    public void A_whole_dragon_left_in_the_open_kit_is_a_living_dragon_after_a_restart()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.BuildRoundDragon();

        // The kit is never shut in this test, so only the restart can have turned the parts on the
        // stand into a dragon on the seat.
        play.Restart();

        play.Find<ColorDragonCharacter>("DragonSeat/ColorDragon");
        Assert.Equal(0, play.DragonStand().GetNotTemplatePartsCount(true));
    }

    [Fact]
    public void A_dragon_off_its_seat_leaves_outlines_on_the_stand_that_fade_when_it_sits_there_again()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.BuildRoundDragon();
        play.CloseDragonKit();
        var seat = play.Find("DragonSeat/Spot").Position;
        // The finger takes the dragon 0.3 left of and 1.2 above the seat spot, where its body is.
        // Dropping at (-4, -0.5) from the spot therefore carries the dragon 3.7 left and 1.7 down.
        var grip = (seat.X - 0.3f, seat.Y + 1.2f);

        play.Drag(grip, to: (seat.X - 4, seat.Y - 0.5f));
        play.Wait(1.5f);
        Assert.Equal("OutlineHead", play.In("OutlineNeck/NeckTop"));
        // This counts objects, not kinds, so it gives seven where GetNotTemplatePartsCount gives
        // six for a whole dragon.
        Assert.Equal(7, play.Find("DragonComposition").GetAllInChildren<DragonObjectType>().Count);

        var dragon = play.Find("ColorDragon").Position;
        // The dragon's position is read again because it need not rest where it was let go. Finger
        // and target share the offset (-0.3, 1.2), so the drag brings the dragon's origin back
        // onto the seat spot.
        play.Drag((dragon.X - 0.3f, dragon.Y + 1.2f), to: grip);
        play.Wait(1.5f);
        Assert.True(play.Find("ColorDragon").IsUnder(play.Find("DragonSeat")));
        Assert.Empty(play.Find("DragonComposition").GetAllInChildren<DragonObjectType>(includeInactive: true));
    }

    [Fact]
    public void The_seat_pad_gives_under_a_dragon_that_sits_down_on_it_and_springs_back_when_it_leaves()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.BuildRoundDragon();
        var (top, home) = (play.Find<VerletAtom>("Cushion/TM"), play.Find<VerletAtom>("Cushion/HM"));
        // How far the pad's top has sunk below its home point: zero at rest, positive while
        // something presses it down.
        float Dent() => home.Position.Y - top.Position.Y;

        // Built and seated at once: no push.
        play.CloseDragonKit();
        Assert.InRange(Dent(), -0.01f, 0.01f);

        var seat = play.Find("DragonSeat/Spot").Position;
        var grip = (seat.X - 0.3f, seat.Y + 1.2f);
        play.Drag(grip, to: (seat.X - 4, seat.Y - 0.5f));
        play.Wait(1.5f);
        var dragon = play.Find("ColorDragon").Position;
        play.Drag((dragon.X - 0.3f, dragon.Y + 1.2f), to: grip);
        // The sound is looked for 22 steps after the drop, but the dent is measured only 1.5
        // seconds later, so the check is on the lasting give under the dragon and not on the first
        // bounce.
        play.Step(22);
        Assert.True(play.Find("ColorDragon").IsUnder(play.Find("DragonSeat")));
        Assert.NotEmpty(play.FindAll("DragonSeat/Audio_PandoraCushionBoing"));
        play.Wait(1.5f);
        Assert.True(Dent() > 0.08f, $"the pad gives only {Dent()}");

        play.Drag(grip, to: (seat.X - 4, seat.Y - 0.5f));
        play.Wait(2);
        Assert.InRange(Dent(), -0.01f, 0.01f);
    }

    [Fact]
    public void The_stars_count_the_kinds_on_the_stand_and_the_back_button_lights_for_a_whole_dragon()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        var graphics = play.Find<CompositorBackButtonGraphics>("DragonKit/Back");
        play.PullPart(DragonViewType.Body, BodySlot);
        play.PullPart(DragonViewType.Arm, "KitBodyRound/ArmSlot");
        // Body and arms light one star and the neck brings the second, so the number of lit stars
        // is not the number of parts pulled.
        Assert.Equal(1, LitStars(play));
        play.PullPart(DragonViewType.Neck, "KitBodyRound/NeckSlot");
        Assert.Equal(2, LitStars(play));
        // Three kinds do not make a whole dragon, so the back button stays at half alpha.
        Assert.Equal(0.5f, graphics.Alpha, 0.01f);

        // A part let go away from the stand shrinks away and counts for nothing.
        var stand = play.Find(BodySlot).Position;
        play.PullPart(DragonViewType.Tail, (stand.X - 5, stand.Y));
        play.Wait(0.5f);
        Assert.Empty(play.FindAll("KitTailRound", includeInactive: true));
        Assert.Equal(2, LitStars(play));
    }

    // The shelf slides in and out on its dock; the panel's tween tells the kit at once, so the panel holds the fast
    // frame rate for no longer than the frame it starts to open or shut in.
    [Fact]
    public void The_strip_opens_and_shuts_through_its_panel_tween_which_answers_at_once()
    {
        using var play = DragonKitPlay.Workshop();
        var kit = play.DragonKit();
        // True while a key starting with panel_ holds the frame rate; panel_drag is passed over,
        // as it does not belong to opening or shutting.
        bool PanelKey() => FrameManager.Instance.Keys.Any(key => key.StartsWith("panel_") && key != "panel_drag");

        play.Tap("DragonComposeButton");
        // Two steps are far less than the 3 seconds allowed below for the slide to end, so
        // IsOpened must change when the tween starts. A kit that waited for the end of the slide
        // would fail here.
        play.Step(2);
        Assert.True(kit.IsOpened());
        Assert.False(PanelKey());

        play.Wait(3);
        play.Tap("DragonKit/Back");
        play.Step(2);
        Assert.False(kit.IsOpened());
        Assert.False(PanelKey());
        play.Wait(2.5f);
    }

    // The wings fan up from their joint: a finger on their tip, well clear of the joint, takes them off the stand. Left
    // on the stand of a shut kit, their outline answers no finger until the kit opens again.
    [Fact]
    public void Wings_on_the_stand_are_taken_by_their_own_outline_and_only_while_the_kit_is_open()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.PullPart(DragonViewType.Body, BodySlot);
        play.PullPart(DragonViewType.Wings, "KitBodyRound/WingsSlot");
        var wings = play.Find("KitWingsRound");
        // The tip is given in the wings' own space and converted, so it follows their scale and
        // pose. The distance check after it guards the test itself: a tip within 1 unit of the
        // joint would not show that the outline, and not the joint, took the finger.
        var tip = wings.ToWorld(new Vector3(0.5f, 1.05f, 0));
        Assert.True(Vector2.Distance(tip.XY(), wings.Position.XY()) > 1, "the tip is beside the joint");

        play.Drag((tip.X, tip.Y), to: (tip.X - 4, tip.Y));
        play.Wait(1.5f);
        Assert.Equal("OutlineWings", play.In("KitBodyRound/WingsSlot"));

        play.PullPart(DragonViewType.Wings, "KitBodyRound/WingsSlot");
        CompositorClickPhysicsPolygon Outline() =>
            play.Find("KitWingsRound/Touch").Require<CompositorClickPhysicsPolygon>();
        Assert.True(Outline().IsEnabled());
        play.CloseDragonKit();
        Assert.False(Outline().IsEnabled());
        play.OpenDragonKit();
        Assert.True(Outline().IsEnabled());
    }

    [Fact]
    public void A_part_picked_off_the_stand_leaves_an_outline_that_takes_over_what_stood_on_it()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.PullPart(DragonViewType.Body, BodySlot);
        Assert.Equal("OutlineNeck", play.In("KitBodyRound/NeckSlot"));

        // Beside the outlines that stand on it.
        var body = play.Find(BodySlot).Position + new Vector3(-0.6f, -0.3f, 0);
        play.Drag((body.X, body.Y), to: (body.X - 3, body.Y + 0.5f));
        play.Wait(1.5f);

        // The neck outline stood on the real body and carries the head outline. Both must move
        // across to the new body outline as one branch, or they would go away with the part that
        // was picked off.
        Assert.Equal("OutlineBody", play.In(BodySlot));
        Assert.Equal("OutlineNeck", play.In("OutlineBody/NeckSlot"));
        Assert.Equal("OutlineHead", play.In("OutlineNeck/NeckTop"));
        Assert.Empty(play.FindAll("KitBodyRound", includeInactive: true));
        // Outlines never add to this count, even with extras included, so a stand full of them
        // still reads as zero.
        Assert.Equal(0, play.DragonStand().GetNotTemplatePartsCount(true));
    }

    [Fact]
    public void A_colour_tapped_paints_the_parts_of_the_shown_kind_in_two_tones_and_stays_after_a_restart()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.PullPart(DragonViewType.Body, BodySlot);
        var skin = play.Find<DragonSvgConverter>("KitBodyRound/Skin");
        // A copy is taken so that a repaint which writes into the same array cannot change the
        // colours compared against.
        var before = skin.GetColors()!.ToArray();
        // Tapping the colour already in use would change nothing, so another one is picked: a body
        // at index 4 gets C3 and must end at 3, while any other index gets C4 and must end at 4.
        var colour = play.DragonStand().GetColorIndex((int)DragonViewType.Body) == 4 ? "C3" : "C4";

        play.Tap($"DragonKit/Colors/{colour}");
        play.Wait(0.5f);

        var chosen = colour == "C4" ? 4 : 3;
        Assert.Equal(chosen, play.DragonStand().GetColorIndex((int)DragonViewType.Body));
        Assert.NotEqual(before, skin.GetColors());

        play.Restart();
        Assert.Equal(chosen, play.DragonStand().GetColorIndex((int)DragonViewType.Body));
    }

    [Fact]
    public void A_built_dragon_put_into_the_tray_rests_in_the_dragons_tab()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.BuildRoundDragon();
        play.CloseDragonKit();
        // The tray has to be open before the drag, since the drop point lies on it; the wait lets
        // it finish opening.
        play.Tap("TrayButton");
        play.Wait(1.2f);
        var dragon = play.Find("DragonSeat/ColorDragon").Position;
        play.Drag((dragon.X - 0.3f, dragon.Y + 1.2f), to: Spot.View(0.5f, 0.15f));
        play.Wait(1.5f);

        Assert.True(play.Find("ColorDragon").IsUnder(play.Find("DragonsTab")));
        play.Restart();
        Assert.True(play.Find("ColorDragon").IsUnder(play.Find("DragonsTab")));
        // Read after the restart, so the dragon restored from the save is compared with the same
        // dragon in the next place, colour by colour.
        var colours = BodyColours(play);

        // Taken to another place, it keeps its colours there.
        play.Enter("CastleProject");
        Assert.Equal(colours, BodyColours(play));
        play.Tap("TrayButton");
        play.Wait(1.2f);
        play.Tap("DragonsButton");
        play.Wait(0.5f);
    }

    [Fact]
    public void The_dome_shows_a_half_built_dragon_under_glass_and_keeps_fingers_off_it()
    {
        using var play = DragonKitPlay.Workshop();
        var glass = play.Find("DragonComposition/Dome/Glass");
        var bell = play.Find<PhysicsBody>("DragonComposition/Dome/Physics/Bell");
        // The dome has two halves that must switch together: the glass that is drawn and the bell
        // body that stops fingers. On an empty stand both are off, and with a lone body left in a
        // shut kit both are on.
        Assert.False(glass.ActiveSelf);
        Assert.False(bell.IsEnabled());

        play.OpenDragonKit();
        play.PullPart(DragonViewType.Body, BodySlot);
        play.CloseDragonKit();
        play.Wait(1);

        Assert.True(glass.ActiveSelf);
        Assert.Equal(1, glass.GetInChildren<SpriteRenderer>()!.Color.A);
        Assert.True(bell.IsEnabled());
    }

    [Fact]
    public void A_flyer_left_hovering_where_the_dome_comes_down_is_brought_in_front_of_it()
    {
        using var play = DragonKitPlay.Workshop();
        var rocket = play.Find("HoverRocket");
        var bell = play.Find<PhysicsBody>("DragonComposition/Dome/Physics/Bell");
        play.OpenDragonKit();
        play.PullPart(DragonViewType.Body, BodySlot);
        // It glided over the open stand and hangs there, at its own depth, behind where the glass will stand.
        var hovering = rocket.Get<DynamicPosition>()!;
        var behind = bell.Node.Position.XY() + new Vector2(0.9f, -2.3f);
        // Only X and Y change here. The rocket keeps its own depth, which is what puts it behind
        // the place of the glass, and since code moved it, its physics shapes are refreshed by
        // hand.
        hovering.SetGamePosition(behind.WithZ(hovering.GetGamePosition().Z));
        foreach (var shape in rocket.GetAllInChildren<PhysicsBody>())
            shape.Refresh();
        // A larger Z lies further back. Without this check the later one could pass although the
        // rocket had been in front from the start.
        Assert.True(rocket.Position.Z > Covers.StandingDepth(bell.Node));

        play.CloseDragonKit();

        Assert.Equal("Idle", rocket.Model());
        // Shutting the kit may change the rocket's depth but not its place in the view. The drag
        // that follows shows that a finger reaches it and is not stopped by the bell.
        Assert.Equal(behind, rocket.Position.XY());
        Assert.True(rocket.Position.Z < Covers.StandingDepth(bell.Node));
        play.Drag(rocket, to: (behind.X + 3, behind.Y));
        Assert.True(rocket.Position.X > behind.X + 1);
    }

    [Fact]
    public void An_outline_let_go_off_the_stand_fades_and_is_gone_with_no_finger_able_to_take_it()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        var wings = play.Find("OutlineWings");
        var from = wings.Position + new Vector3(0.15f, 0.15f, 0);
        play.Drag((from.X, from.Y), to: (from.X + 2.5f, from.Y - 2));
        play.Step(3);

        // The outline lives on for a moment while it fades. A lock session starting with Destroy_
        // keeps fingers off it during that time, and within the next 0.6 seconds the node is gone
        // and its slot is empty.
        Assert.StartsWith("Destroy_", wings.Get<BehaviourModelBase>()!.GetLockSession());
        play.Wait(0.6f);
        Assert.False(wings.Exists());
        Assert.Null(play.In("OutlineBody/WingsSlot"));
    }

    [Fact]
    public void A_part_from_the_strip_loses_the_touch_shape_it_carries_for_life_on_a_dragon()
    {
        using var play = DragonKitPlay.Workshop();
        var part = DragonBench.Make("KitTailRound");
        var life = part.Add(new CompositorClickPhysicsCapsule());
        life.SetBodyType(PhysicsBodyType.DynamicInteraction);
        // The part now has two capsules, and Get must return the one it was made with. The two
        // checks at the end could not both hold if it returned the one just added.
        var kit = part.Get<CompositorClickPhysicsCapsule>()!;

        DragonCompositor.PrepareParts(part);

        Assert.False(life.Exists());
        Assert.True(kit.Exists());
    }

    [Fact]
    public void Stars_light_a_moment_after_the_last_of_several_quick_snaps()
    {
        using var play = DragonKitPlay.Workshop();
        var stars = play.Find<ColorDragonCompositorStars>("DragonKit/Stars");
        // With manual false the count shows at once; with manual true it waits, and a newer call
        // starts the wait again. Here 2 is set at 0 s and 3 at 0.3 s. At 0.6 s one star is still
        // lit, and at 0.9 s three are, so the wait after the last call lies between 0.3 and 0.6
        // seconds.
        stars.SetCount(1, manual: false);
        Assert.Equal(1, LitStars(play));

        stars.SetCount(2, manual: true);
        play.Wait(0.3f);
        stars.SetCount(3, manual: true);
        play.Wait(0.3f);
        Assert.Equal(1, LitStars(play));
        play.Wait(0.3f);
        Assert.Equal(3, LitStars(play));
    }

    [Fact]
    public void A_dragon_wears_its_hat_again_after_a_restart()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.BuildRoundDragon();
        play.CloseDragonKit();
        var hat = DragonBench.Make("FlowerCrown");
        play.Find<HatTrigger>("DragonSeat/ColorDragon").FastMount(hat.Get<Mount>()!);
        play.Wait(0.5f);

        play.Restart();

        var trigger = play.Find<HatTrigger>("DragonSeat/ColorDragon");
        // A node's name can carry a suffix after a percent sign, so only the text before it is
        // compared. With no hat mounted the chain gives null, and the check fails instead of
        // throwing.
        Assert.Equal("FlowerCrown", trigger.GetMounted()?.GetParentObject()?.Node.Name.Split('%')[0]);

        // Taken apart again, the dragon leaves its hat in the room.
        play.OpenDragonKit();
        play.CloseDragonKit();
        Assert.True(play.Find("FlowerCrown").Exists());
        Assert.Null(play.Find("FlowerCrown").GetInParents<HatTrigger>());
    }

    [Fact]
    public void The_strip_holds_more_parts_than_the_screen_shows_and_a_swipe_brings_the_last_one_within_reach()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        var entries = play.DragonKit().Node.GetAllInChildren<CompositorPrefabEntity>();
        var last = entries[^1].Node;
        var before = last.Position.X;

        // The swipe runs across 0.7 of the view in 0.4 seconds at the height of the strip. The
        // wait after the release lets the strip come to rest before the last entry is measured and
        // grabbed.
        play.Press(Spot.View(0.85f, 0.12f));
        play.Move(Spot.View(0.15f, 0.12f), 0.4f);
        play.Release();
        play.Wait(1.5f);

        Assert.True(entries.Count > 8);
        Assert.True(last.Position.X < before - 1, $"the strip stayed at {last.Position.X}, was {before}");
        // An entry's node does not lie where its part can be taken, so the finger is offset by
        // (1.1, -1.2) times the entry's scale. At a scale of 0.5 that is 0.55 to the right and 0.6
        // down.
        var at = last.Position + new Vector3(1.1f, -1.2f, 0) * last.WorldScale.X;
        var slot = play.Find(BodySlot).Position;
        play.Press((at.X, at.Y));
        // The finger goes straight up first to lift the part out of the strip, because a sideways
        // start could scroll the strip as the swipe above did.
        play.Move((at.X, at.Y + 1.2f), 0.25f);
        play.Move((slot.X, slot.Y), 0.5f);
        play.Wait(0.3f);
        play.Release();
        play.Wait(1);
        Assert.Equal("KitBodyFluffyPlated", play.In(BodySlot));
    }

    [Fact]
    public void A_dragon_turned_the_other_way_is_still_turned_and_whole_after_a_restart()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.BuildRoundDragon();
        play.CloseDragonKit();
        TurnSeatedDragon(play);
        // It faces left as drawn, so turned its nose is right of its tail.
        Assert.True(play.Find<ColorDragonFlipDragger>("ColorDragon").GetFlip(), "not turned");
        Assert.True(NoseFromTail(play).X > 0.5f, $"the nose is at {NoseFromTail(play)} from the tail");

        play.Restart();

        Assert.True(play.Find<ColorDragonFlipDragger>("ColorDragon").GetFlip(), "not turned after the restart");
        // The turn must not be kept as a mirrored scale on the root. That scale comes back as one,
        // while the flip flag and the place of the nose both still say turned.
        Assert.Equal(Vector3.One, play.Find("ColorDragon").LocalScale);
        Assert.True(NoseFromTail(play).X > 0.5f, $"the nose is at {NoseFromTail(play)} from the tail");
    }

    // A part held over the stand lights its own ring at its joint and the stand's ring at the place that takes it,
    // with the line between; dropped, its ring fades, and the dragon built of it shows none.
    [Fact]
    public void A_held_part_shows_its_joint_ring_and_the_place_ring_and_the_living_dragon_shows_no_ring()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.Tap($"DragonKit/ViewButtons/{DragonViewType.Body}");
        play.Wait(0.3f);
        var entry = play.DragonKit().Node.GetAllInChildren<CompositorPrefabEntity>().First().Node;
        var at = entry.Position + new Vector3(1.1f, -1.2f, 0) * entry.WorldScale.X;
        var slot = play.Find(BodySlot).Position;
        play.Press((at.X, at.Y));
        play.Move((at.X, at.Y + 1.2f), 0.25f);
        // The finger stops 0.3 beside and 0.2 above the slot, so joint and place stay apart and
        // there is a gap for the line to span. It is still near enough for the part to snap in on
        // release.
        play.Move((slot.X + 0.3f, slot.Y + 0.2f), 0.5f);
        play.Wait(0.8f);

        Assert.True(Shown(Ring(play, "KitBodyRound/BodyJoint/Socket")), "no ring on the held part");
        Assert.True(Shown(Ring(play, BodySlot + "/Socket")), "no ring on the stand");
        Assert.NotNull(Stage.FindFirst<CompositorConnectionLine>());

        play.Release();
        play.Wait(1.5f);
        Assert.Equal("KitBodyRound", play.In(BodySlot));
        Assert.False(Ring(play, "KitBodyRound/BodyJoint/Socket").Enabled, "the ring stays on the placed part");
        Assert.Null(Stage.FindFirst<CompositorConnectionLine>());

        play.BuildRoundDragon();
        play.CloseDragonKit();
        // A ring counts as lit only if it is enabled, not shrunk to nothing and not fully
        // transparent. The name of the node two levels up is selected, such as BodyJoint, so a
        // failure lists the joints that still glow.
        var lit = play.Find("DragonSeat/ColorDragon")
            .GetAllInChildren<SpriteRenderer>()
            .Where(ring => ring.Node.Name == "Ring" && ring.Enabled && ring.Node.WorldScale.X > 0 && ring.Color.A > 0)
            .Select(ring => ring.Node.Parent?.Parent?.Name);
        Assert.Empty(lit);
    }

    /// <summary>Takes the dragon off its seat to the left and carries it right, so that it turns.</summary>
    private static void TurnSeatedDragon(Playthrough play)
    {
        var seat = play.Find("DragonSeat/ColorDragon").Position;
        play.Press((seat.X - 0.3f, seat.Y + 1.2f));
        // The first leg only carries the dragon clear of the seat; the second runs 5 units to the
        // right and makes it turn. The long wait after the release lets it settle before a test
        // reads its pose.
        play.Move((seat.X - 2, seat.Y + 1.4f), 0.4f);
        play.Move((seat.X + 3, seat.Y + 0.8f), 0.6f);
        play.Wait(0.3f);
        play.Release();
        play.Wait(3);
    }

    private static SpriteRenderer Ring(Playthrough play, string socket) => play.Find<SpriteRenderer>(socket + "/Ring");

    /// <summary>
    /// A ring can be hidden by its switch, its alpha or its scale, so all three must allow it to be
    /// seen. The limit of 0.9 also rejects a ring that is still fading in.
    /// </summary>
    private static bool Shown(SpriteRenderer ring) => ring.Enabled && ring.Color.A > 0.9f && ring.Node.LocalScale.X > 0;

    // The wings' touch outline is taken from its collider as the dragon stands; it must follow a turn, the flight
    // tilt and a restart, or a finger on a wing tip misses the dragon.
    [Fact]
    public void A_turned_dragons_wing_outline_lies_on_its_wings_before_and_after_a_restart()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.BuildRoundDragon();
        play.CloseDragonKit();
        TurnSeatedDragon(play);
        Assert.True(play.Find<ColorDragonFlipDragger>("ColorDragon").GetFlip(), "not turned");
        AssertOutlineOnWings(play, "before the restart");

        play.Restart();
        play.Wait(1);
        AssertOutlineOnWings(play, "after the restart");

        // A finger just inside either tip takes the dragon.
        foreach (var tip in new[] { new Vector2(0.05f, 1.1f), new Vector2(0.75f, 1.2f) })
        {
            // The tip is worked out anew for each pass, in the space of the touch node, so it
            // follows the turn and wherever the dragon rests after the previous finger. InputDown
            // two steps after the press shows that the dragon itself took it.
            var at = play.Find("ColorDragon/" + WingsOnDragon + "/Touch").ToWorld(new Vector3(tip, 0));
            play.Press((at.X, at.Y));
            play.Step(2);
            Assert.Equal("InputDown", play.Find<ColorDragonBehaviourModel>("ColorDragon").GetCurModelType());
            play.Release();
            play.Wait(3);
        }
    }

    /// <summary>
    /// Compares the physics outline with the collider it is taken from, corner by corner. The
    /// collider's points go through its node and so follow the present pose, while the outline's
    /// points only have its offset added. An outline not renewed after a turn is therefore caught,
    /// as are corners in another order.
    /// </summary>
    private static void AssertOutlineOnWings(Playthrough play, string when)
    {
        var outline = play.Find<CompositorClickPhysicsPolygon>("ColorDragon/" + WingsOnDragon + "/Touch");
        var collider = outline.Require<PolygonCollider>();
        var points = outline.GetPoints();
        Assert.Equal(collider.Points.Length, points.Length);
        for (var i = 0; i < points.Length; i++)
        {
            var drawn = collider.Node.ToWorld(new Vector3(collider.Points[i], 0)).XY();
            var shape = outline.GetOffset() + points[i];
            Assert.True(
                Vector2.Distance(drawn, shape) < 0.05f,
                $"{when}: corner {i} at {shape}, the wings' at {drawn}"
            );
        }
    }

    // Big wings are drawn larger than the others: their outline must cover as much of their art as the others' does.
    [Theory]
    [InlineData("KitWingsRound")]
    [InlineData("KitWingsRoundBig")]
    public void A_wings_outline_covers_its_art(string wings)
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        var part = ObjectInstanceCreator.StaticCreateObject(
            PrefabsManager.Instance.GetPrefab(wings)!,
            new Vector3(DragonKitPlay.StandX - 3, 9, 0),
            Quaternion.Identity,
            1
        );
        play.Step(2);
        var outline = part.Find("Touch")!.Require<CompositorClickPhysicsPolygon>();
        var drawing = part.GetAllInChildren<MeshRenderer>()
            .Where(art => art.Node.Name == "Art")
            .SelectMany(DrawnPoints);
        var (drawn, covered) = (0, 0);
        foreach (var point in drawing)
            (drawn, covered) = (drawn + 1, covered + (outline.Collides(point) ? 1 : 0));
        // Guards the next check, which would pass with no points at all, since zero covered is at
        // least 97% of zero.
        Assert.True(drawn > 100, $"{drawn} points of art");
        // Of 1000 opaque points, 970 must lie inside the outline, which leaves 30 for the thin
        // edges.
        Assert.True(covered >= 0.97f * drawn, $"{covered} of {drawn} of its drawn points lie in the outline");
    }

    /// <summary>World points, 0.05 apart, where a wing's picture, cut as one quad, is opaque.</summary>
    private static IEnumerable<Vector2> DrawnPoints(MeshRenderer art)
    {
        var mesh = art.SharedMesh!;
        var texture = mesh.Texture!;
        // Sorting by X + Y puts the lower left corner first and the upper right corner last. For
        // corners (0,0), (2,0), (0,1) and (2,1) the sums are 0, 2, 1 and 3, so the first and last
        // span the whole quad.
        var corners = Enumerable.Range(0, mesh.Vertices.Length).OrderBy(i => mesh.Vertices[i].X + mesh.Vertices[i].Y);
        var (a, b) = (corners.First(), corners.Last());
        var (from, to) = (mesh.Vertices[a].XY(), mesh.Vertices[b].XY());
        for (var x = from.X; x <= to.X; x += 0.05f)
        for (var y = from.Y; y <= to.Y; y += 0.05f)
        {
            // Blends the texture coordinates of the two corners by how far the point lies between
            // them, separately for X and Y; a point halfway across gets the middle coordinate.
            // Multiplied by the texture's size, it becomes the pixel whose opacity is read.
            var uv = mesh.Uv[a] + (new Vector2(x, y) - from) / (to - from) * (mesh.Uv[b] - mesh.Uv[a]);
            if (texture.OpacityAt(uv * texture.Size) > 0.5f)
                yield return art.Node.ToWorld(new Vector3(x, y, 0)).XY();
        }
    }

    /// <summary>
    /// On a living dragon the wings are reached through slots whose contents are named Part, not by
    /// a prefab name such as KitWingsRound, which serves on the stand.
    /// </summary>
    private const string WingsOnDragon = "Scaler/Model/Holders/Body/Part/Bone/WingsSlot/Part";

    [Fact]
    public void A_dragon_taken_apart_and_built_again_keeps_its_kind_of_fire_and_what_is_left_of_it()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.BuildRoundDragon();
        play.CloseDragonKit();
        // The time is set and not added, so exactly 20 is expected whatever the new dragon started
        // with.
        play.Find<ColorDragonFire>("DragonSeat/ColorDragon").SetFireIndex(2, setNotAdd: true, 20);

        play.OpenDragonKit();
        // While the dragon is in pieces, the stand's own ColorDragonFire holds the kind and the
        // time left, and the next dragon built takes both from there.
        var stand = play.Find<ColorDragonFire>("DragonComposition");
        Assert.Equal((2, 20f), (stand.GetFireIndex(), stand.GetFireTime()));

        play.CloseDragonKit();
        var dragon = play.Find<ColorDragonFire>("DragonSeat/ColorDragon");
        Assert.Equal((2, 20f), (dragon.GetFireIndex(), dragon.GetFireTime()));
    }

    [Fact]
    public void Someone_parked_in_the_dragons_hands_as_it_is_built_again_keeps_a_face_of_their_own()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.BuildRoundDragon();
        play.CloseDragonKit();
        var record = (ColorDragonMicroSaveData)play.Find<ColorDragonCharacter>("ColorDragon").GetState()!;
        // As at a load: what the hands held waits on the dragon's hands node while its body is built.
        var dragon = ObjectInstanceCreator.StaticCreateObject(
            PrefabsManager.Instance.GetPrefab(DragonComposition.DragonTemplateKey)!,
            new Vector3(DragonKitPlay.StandX - 3, -3, 0),
            Quaternion.Identity,
            1
        );
        var held = play.Find("Basil");
        // The guest must be in the hands before ApplyState builds the body. Put there afterwards,
        // it could not be mixed up with the dragon's own parts, and the test would show nothing.
        held.SetParent(dragon.Find("Hands")!, keepWorld: false);

        dragon.Get<ColorDragonCharacter>()!.ApplyState(record);

        // The search stays within the dragon's own object scope, so it cannot return a mouth that
        // belongs to whoever is being held.
        var mouth = InteractableObject.FindInObjectScope(dragon, "Mouth")!.Get<ClipPlayer>();
        Assert.Same(mouth, dragon.Get<ColorDragonEmotions>()!.GetAnimation());
        var faces = held.GetAllInChildren<CharacterEmotions>(includeInactive: true);
        // Assert.All passes on an empty list, so at least one face must be found first.
        Assert.NotEmpty(faces);
        Assert.All(faces, face => Assert.NotSame(mouth, face.GetAnimation()));
    }

    [Fact]
    public void A_toy_that_leaves_the_arms_of_a_part_on_the_open_stand_answers_a_finger_at_once_and_after_the_kit_shuts()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.PullPart(DragonViewType.Body, BodySlot);
        play.PullPart(DragonViewType.Arm, "KitBodyRound/ArmSlot");
        play.CloseDragonKit();
        var robot = play.Find("WindUpRobot");
        var hands = play.Find<SnapperHolder>("KitArmsRound/Hands");
        hands.FastSnap(robot.Require<Snapper>());
        play.OpenDragonKit();
        // Opening the kit switches off the bodies of whatever the parts hold, so a held toy cannot
        // be touched while the dragon is being built.
        Assert.All(robot.GetAllInChildren<PhysicsBody>(includeInactive: true), body => Assert.False(body.IsEnabled()));

        // Let go while the kit is open, as when the arms are pulled about, the toy drops into the room.
        hands.ReleaseForced();
        play.Wait(1);
        Assert.False(robot.IsUnder(play.Find("DragonComposition")));
        Assert.All(robot.GetAllInChildren<PhysicsBody>(includeInactive: true), body => Assert.True(body.IsEnabled()));
        play.CloseDragonKit();

        // Checked a second time because shutting the kit also switches bodies, and a toy that has
        // already left must not be caught up in that. The drag then confirms that a finger really
        // moves it.
        Assert.All(robot.GetAllInChildren<PhysicsBody>(includeInactive: true), body => Assert.True(body.IsEnabled()));
        var lying = robot.Position;
        play.Drag(robot, (lying.X - 3, lying.Y));
        Assert.True(robot.Position.X < lying.X - 2, $"the toy stayed at {robot.Position}");
    }

    /// <summary>
    /// Measured between world positions, so a turn shows in the sign of X: positive when the head
    /// is to the right of the tail, negative as the dragon is drawn.
    /// </summary>
    private static Vector3 NoseFromTail(Playthrough play) =>
        play.Find("ColorDragon/DynamicObjectBottomHead").Position
        - play.Find("ColorDragon/DynamicObjectBottomTail").Position;

    /// <summary>The vertex colours of the built dragon's body, into which its pieces were merged.</summary>
    private static Color[] BodyColours(Playthrough play) =>
        [.. play.Find<DragonSvgMerge>("ColorDragon").Node.GetAllInChildren<MeshRenderer>().First().SharedMesh!.Colors];

    /// <summary>
    /// Looks at each star's own switch and includes hidden nodes, so the count stays the same when
    /// a parent of the stars is inactive.
    /// </summary>
    private static int LitStars(Playthrough play) =>
        play.Find("DragonKit/Stars").Subtree(includeInactive: true).Count(node => node.Name == "On" && node.ActiveSelf);
}
