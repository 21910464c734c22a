/*
 * Drives a building kit as a player would, by taps, drags and flings on the small scene that
 * Workbench makes. A test opens the kit, pulls parts from a strip onto places of the stand, and
 * then reads the node tree, the colours, the view or the shared managers. Hats and flags are on
 * the Tops strip, so that strip has to be shown before one can be pulled. Waits matter throughout,
 * because the view, the strips and released parts all take time to settle.
 */
using Lumo.Application;
using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Audio;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class KitTests
{
    /// <summary>
    /// Read afresh at each use, so no test holds on to an instance.
    /// </summary>
    private static CameraControll View => CameraControll.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_compose_button_takes_the_view_to_the_stand_and_back_or_the_back_key_brings_it_home(bool byKey)
    {
        using var play = Workbench.Open();
        // Taken before the kit opens, to compare with once it has shut.
        var home = View.GetLocalPosition();
        play.OpenKit();
        var kit = play.Kit();
        Assert.True(kit.IsOpened());
        Assert.Same(play.Stand(), kit.GetComposition());
        Assert.True(Vector2.Distance(play.Find("Stand/Point").Position.XY(), View.GetLocalPosition().XY()) < 0.05f);
        // The 3.5 is the zoom set in the Workbench/Kit template, and WorkbenchKit below is the key
        // set there.
        Assert.Equal(3.5f, View.GetOrthoSize(), 0.01f);
        Assert.False(GuiElementsManager.Instance.GetVisualState(Compositor.MainDock));
        Assert.True(GuiElementsManager.Instance.GetVisualState("WorkbenchKit"));
        Assert.Contains(Mixer.Current.Playing, sound => sound.Clip?.Name == "Vikings_ConstructorMusic");

        // A second kit cannot open over this one.
        Assert.False(kit.StartCompositor(play.Stand(), play.Find("Stand/Point")));
        Assert.Single(Stage.FindAll<CompositorFakeDialog>());

        if (byKey)
            play.PressKey(Key.Back);
        else
            play.Tap("Kit/Back");
        play.Wait(3);
        Assert.False(kit.IsOpened());
        Assert.Null(kit.GetComposition());
        Assert.Empty(Stage.FindAll<CompositorFakeDialog>());
        Assert.True(GuiElementsManager.Instance.GetVisualState(Compositor.MainDock));
        Assert.False(GuiElementsManager.Instance.GetVisualState("WorkbenchKit"));
        Assert.Equal(home.Y, View.GetLocalPosition().Y, 0.05f);
        Assert.Equal(5, View.GetOrthoSize(), 0.01f);
        Assert.DoesNotContain(Mixer.Current.Playing, sound => sound.Clip?.Name == "Vikings_ConstructorMusic");

        // The tune goes on from where it paused, and is never made twice.
        play.OpenKit();
        // Inactive sources are counted too, so a paused one left behind beside a new one would
        // fail this.
        Assert.Single(
            Stage.FindAll<SoundSource>(includeInactive: true),
            sound => sound.Clip?.Name == "Vikings_ConstructorMusic"
        );
        Assert.Contains(Mixer.Current.Playing, sound => sound.Clip?.Name == "Vikings_ConstructorMusic");
        // On this second opening the kit still has type 0 from before, so WorkbenchCompositor
        // takes its SetView branch and must bring the strip back.
        Assert.Same(play.Find<UniversalSelectorView>("Strips/Stands"), kit.ActiveView);
    }

    [Fact]
    public void Opening_the_kit_while_the_view_still_glides_lets_the_frame_rate_fall_once_all_is_still()
    {
        using var play = Workbench.Open();
        play.Fling(Spot.View(0.4f, 0.2f), Spot.View(0.6f, 0.2f), seconds: 0.15f);
        play.Tap("Compose");
        // Long enough for the glide, the move to the stand and the zoom to end, after which the
        // camera's key must no longer be held.
        play.Wait(25);
        Assert.True(play.Kit().IsOpened());
        Assert.DoesNotContain("camera_down", FrameManager.Instance.Keys);
    }

    [Fact]
    public void The_back_button_dims_while_the_kit_says_its_work_is_not_whole_and_lights_again()
    {
        using var play = Workbench.Open();
        play.OpenKit();
        var back = play.Find<CompositorBackButtonGraphics>("Kit/Back");
        var art = play.Find("Kit/Back/Art").Require<SpriteRenderer>();
        back.SetOn(false);
        play.Wait(0.1f);
        // Caught in the middle of the fade; by 0.4 seconds it must stand at exactly a half.
        Assert.True(art.Color.A is > 0.5f and < 1);
        play.Wait(0.3f);
        Assert.Equal(0.5f, art.Color.A);
        back.SetOn(true);
        play.Wait(0.4f);
        Assert.Equal(1, art.Color.A);
    }

    [Fact]
    public void A_part_pulled_from_the_strip_snaps_into_its_place_and_one_let_go_elsewhere_shrinks_away()
    {
        using var play = Workbench.Open();
        play.OpenKit();
        var round = play.PullOnto("Round", play.PlaceOf("Stand/Body"), "BodyJoint");
        Assert.Equal("RoundBody", play.In("Stand/Body"));
        Assert.Equal("IdleAfterSnap", round.Model());
        Assert.Equal(
            CompositorObjectBehaviourModelState.Snap,
            round.Require<CompositorObjectBehaviourModel>().GetBehaviourState()
        );
        Assert.Equal(Vector3.One, round.LocalScale);

        var tall = play.Pull("Tall", out var finger);
        // Carried 4 to the left and 1 up, away from the place on the stand, before it is let go.
        play.Move(finger + new Vector2(-4, 1), 0.3f);
        play.Release();
        // Two steps in, the shrinking has begun but is not done, so the part is still there to be
        // looked at.
        play.Step(2);
        Assert.True(tall.LocalScale.X is > 0 and < 1);
        Assert.StartsWith("Gravity_", tall.Require<CompositorObjectBehaviourModel>().GetLockSession());
        play.Wait(1.1f);
        Assert.False(tall.Exists());
        Assert.Equal("RoundBody", play.In("Stand/Body"));
    }

    [Fact]
    public void Holding_a_part_lights_only_the_places_that_take_it_and_draws_a_line_to_the_nearest()
    {
        Vector2 finger;
        using var play = Workbench.Open();
        play.OpenKit();
        var part = play.Pull("Round", out finger);
        finger += new Vector2(-4, 0);
        play.Move(finger, 0.3f);
        play.Wait(0.6f);
        // The round body has a BodyJoint, which is the anchor of the Body place; the Flag place
        // wants a FlagJoint and stays dark.
        Assert.True(play.Find("Stand/Body/Socket/Ring").Get<SpriteRenderer>()!.Enabled);
        Assert.False(play.Find("Stand/Flag/Socket/Ring").Get<SpriteRenderer>()!.Enabled);
        Assert.Null(part.Require<CompositorSnapper>().Line);

        var anchor = InteractableObject.FindInObjectScope(part, "BodyJoint")!.Position.XY();
        // Anchor minus finger is how far the anchor sits from the finger, and taking it off puts
        // the anchor itself, not the finger, at the target. If the anchor is 0.5 below the finger,
        // the finger goes 0.5 above. The target is about 0.67 from the place, near enough for a
        // line.
        play.Move(play.PlaceOf("Stand/Body") + new Vector2(0.6f, 0.3f) - (anchor - finger), 0.5f);
        play.Wait(0.3f);
        Assert.True(part.Require<CompositorSnapper>().Line.Exists());

        play.Release();
        play.Wait(0.8f);
        Assert.Null(part.Require<CompositorSnapper>().Line);
        Assert.False(play.Find("Stand/Body/Socket/Ring").Get<SpriteRenderer>()!.Enabled);
    }
}

/// <summary>
/// Covers what happens around parts already in place: replacing, removing, animating and painting
/// them, along with the strips they come from and the bodies that answer touch.
/// </summary>
public class KitPartsTests
{
    [Fact]
    public void A_new_part_on_a_full_place_takes_it_over_and_the_parts_on_the_old_one_move_across()
    {
        using var play = Workbench.Open();
        play.OpenKit();
        var round = play.PullOnto("Round", play.PlaceOf("Stand/Body"), "BodyJoint");
        // Hats are on the other strip, so it must be on show before EntryMiddle can give a point
        // to press.
        play.Tap("ViewButtons/Tops");
        play.PullOnto("Hat", play.PlaceOf("RoundBody/Hat"), "HatJoint");
        Assert.Equal("Hat", play.In("RoundBody/Hat"));
        Assert.Equal(1, play.Kit().ActiveType);

        play.Tap("ViewButtons/Stands");
        play.PullOnto("Tall", play.PlaceOf("Stand/Body"), "BodyJoint");
        Assert.Equal("TallBody", play.In("Stand/Body"));
        // The hat was not touched again, so it can be here only by moving across with the change
        // of body.
        Assert.Equal("Hat", play.In("TallBody/Hat"));
        Assert.False(round.Exists());
    }

    [Fact]
    public void A_part_keeps_still_in_the_finger_and_comes_alive_in_its_place_unless_it_is_one_that_keeps_still()
    {
        using var play = Workbench.Open();
        play.OpenKit();
        // Waits before it reads, so that a blend between clips is over. Two clips still enabled
        // would give both names and fail the comparison.
        string Pose(Node part)
        {
            var player = part.Find("Wiggle")!.Require<ClipPlayer>();
            play.Wait(0.6f);
            return string.Join(" ", player.States.Where(state => state.Enabled).Select(state => state.Name));
        }

        var round = play.Pull("Round", out var finger);
        Assert.Equal("IdleStatic", Pose(round));
        // The first body is thrown away, and the one pulled next is a new node, hence the new
        // value of round.
        play.Move(finger + new Vector2(-4, 1), 0.3f);
        play.Release();
        round = play.PullOnto("Round", play.PlaceOf("Stand/Body"), "BodyJoint");
        Assert.Equal("Idle", Pose(round));

        play.Tap("ViewButtons/Tops");
        var hat = play.PullOnto("Hat", play.PlaceOf("RoundBody/Hat"), "HatJoint");
        // The hat's template turns off the idle animation after snapping, so it stays static while
        // the body under it goes on moving.
        Assert.Equal("IdleStatic", Pose(hat));
        Assert.Equal("Idle", Pose(round));
    }

    [Fact]
    public void A_part_taken_off_the_stand_leaves_its_place_free_and_its_hat_goes_with_it()
    {
        using var play = Workbench.Open();
        play.OpenKit();
        var round = play.PullOnto("Round", play.PlaceOf("Stand/Body"), "BodyJoint");
        play.Tap("ViewButtons/Tops");
        var hat = play.PullOnto("Hat", play.PlaceOf("RoundBody/Hat"), "HatJoint");

        // Only the body is dragged; the hat has to go because it sits on it.
        play.Drag(round, (0, 2));
        play.Wait(1.2f);
        Assert.Null(play.In("Stand/Body"));
        Assert.False(round.Exists());
        Assert.False(hat.Exists());
    }

    [Fact]
    public void The_strip_of_many_parts_scrolls_to_its_end_with_a_swipe_and_gives_no_part_and_a_short_one_stays_centred()
    {
        using var play = Workbench.Open();
        play.OpenKit();
        var kit = play.Kit();
        var stands = kit.ActiveView!;
        var left = play.EntryMiddle("Round");
        // The two entries are narrower than the screen, so there is nothing to scroll to and the
        // swipe must leave the strip at 0.
        play.Fling(left, left + new Vector2(-2, 0), 0.2f);
        play.Wait(1);
        Assert.Equal(0, stands.WindowPosition);
        // Half of the free width goes on each side: a screen 10 wide with entries 4 wide would put
        // the first at 3.
        Assert.Equal(
            (stands.GetScreenWidth() - stands.GetAllEntitiesWidth()) / 2,
            stands.Entities[0].Node.LocalPosition.X,
            0.01f
        );

        play.Tap("ViewButtons/Tops");
        var tops = kit.ActiveView!;
        Assert.NotSame(stands, tops);
        var from = play.EntryMiddle("Flag4");
        // Almost level, so it must count as a scroll and not as pulling a part upward.
        play.Fling(from, from + new Vector2(-6, 0.1f), 0.25f);
        play.Wait(1.5f);
        // The furthest position is the width that does not fit: entries 14 wide on a screen of 10
        // would end at 4.
        Assert.Equal(tops.GetAllEntitiesWidth() - tops.GetScreenWidth(), tops.WindowPosition, 0.01f);
        Assert.Null(Workbench.Held());
        Assert.Empty(Stage.FindAll<CompositorObjectBehaviourModel>());

        // Its own button again leaves the strip where it is; the other one's and back start it afresh.
        play.Tap("ViewButtons/Tops");
        Assert.NotEqual(0, tops.WindowPosition);
        // The button of the strip on show is the one that is not raised.
        Assert.Equal((false, true), (play.Find("Stands/Raised").ActiveSelf, play.Find("Tops/Raised").ActiveSelf));
        play.Tap("ViewButtons/Stands");
        Assert.Equal((true, false), (play.Find("Stands/Raised").ActiveSelf, play.Find("Tops/Raised").ActiveSelf));
        play.Tap("ViewButtons/Tops");
        Assert.Equal(0, tops.WindowPosition);

        // A finger that rests on an entry takes its part.
        play.Press(play.EntryMiddle("Hat"));
        // The finger stays still this time, and resting is enough to take the part without any
        // pull upward.
        play.Wait(0.6f);
        Assert.NotNull(Workbench.Held());
        play.Release();
    }

    [Theory]
    [InlineData("Kit/Back")]
    [InlineData("ViewButtons/Stands")]
    public void A_strip_still_gliding_when_the_kit_shuts_or_another_strip_shows_stops_and_lets_the_frame_rate_fall(
        string tapped
    )
    {
        using var play = Workbench.Open();
        play.OpenKit();
        play.Tap("ViewButtons/Tops");
        var tops = play.Kit().ActiveView!;
        var from = play.EntryMiddle("Flag2");
        play.Fling(from, from + new Vector2(-1, 0.05f), 0.25f);
        play.Tap(tapped);
        // Read right after the tap, so any gliding left over would show as a difference two
        // seconds later.
        var stopped = tops.WindowPosition;
        play.Wait(2);
        Assert.Equal(stopped, tops.WindowPosition, 0.01f);
        Assert.DoesNotContain("panel_drag", FrameManager.Instance.Keys);
    }

    [Fact]
    public void Tapping_a_colour_paints_the_parts_of_the_type_on_show_and_the_colours_are_there_after_a_restart()
    {
        using var play = Workbench.Open();
        play.OpenKit();
        var round = play.PullOnto("Round", play.PlaceOf("Stand/Body"), "BodyJoint");
        var look = round.Find("Look")!.Require<ShapeRenderer>();
        // The colours as drawn, before any tint; each expected colour below is one of these times
        // a palette entry.
        var drawn = look.Drawing!.Shapes.Colors;
        var palette = DragonHouseManager.Instance.m_MainColor;
        // A body is type 0, and GetInitialColor gives type + 1, so an unpainted one starts with
        // entry 1.
        Assert.Equal(drawn[0] * palette[1], look.SharedMesh!.Colors[0]);

        play.Tap("Colors/C4");
        Assert.Equal(drawn[0] * palette[4], look.SharedMesh!.Colors[0]);
        Assert.Equal(play.Find("Colors/C4").Position, play.Find("Colors/Marker").Position);
        // A second tap must not deepen the colour: the tint is put on the drawn colours, not on
        // those already tinted.
        play.Tap("Colors/C4");
        Assert.Equal(drawn[0] * palette[4], look.SharedMesh!.Colors[0]);

        // Restarted with the kit still open, so the save has to hold the colour without the kit
        // having been shut, and the game must come back with the kit closed.
        play.Restart();
        Assert.False(play.Kit().IsOpened());
        Assert.True(GuiElementsManager.Instance.GetVisualState(Compositor.MainDock));
        // Looked up from the stand, since the earlier nodes belong to the session before the
        // restart.
        var again = play.Find("Stand/Body").GetInChildren<CompositorObjectColorContainer>()!;
        Assert.Equal(drawn[0] * palette[4], again.Require<ShapeRenderer>().SharedMesh!.Colors[0]);
        play.OpenKit();
        Assert.Equal(play.Find("Colors/C4").Position, play.Find("Colors/Marker").Position);
    }

    [Fact]
    public void Inside_the_kit_only_kit_bodies_answer_and_outside_only_game_bodies_and_a_bed_answers_always()
    {
        using var play = Workbench.Open();
        // Names come out in the order of the array, so one string tells exactly which of the three
        // bodies are enabled.
        string Answering() =>
            string.Join(
                " ",
                new[] { "Stand/Sign", "Stand/Bed", "Stand/Body/Reach" }.Where(name =>
                    play.Find(name).Get<PhysicsBody>()!.IsEnabled()
                )
            );
        Assert.Equal("Stand/Sign Stand/Bed", Answering());
        play.OpenKit();
        // The composition switches its inner bodies on as the kit starts and off as it stops, so
        // the sign and the part's place change over while the bed stays.
        Assert.Equal("Stand/Bed Stand/Body/Reach", Answering());
        play.Tap("Kit/Back");
        play.Wait(1);
        Assert.Equal("Stand/Sign Stand/Bed", Answering());
    }
}
