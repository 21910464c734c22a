/*
 * Checks how doors swing, switch their touch bodies and show or hide what lies behind them, on the
 * forest tree house and on a small pair of doors built from the Pair text. A door is moved by a
 * press on its touch body or directly through SetOn, and Step or Wait then carries the swing on.
 * Each test opens its own playthrough and disposes it at the end, so no door state passes between
 * them.
 */
using Lumo.Contact;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class DoorsTests
{
    private static readonly (float, float) TreeHouseDoor = (-28.56f, 13.1f);

    [Fact]
    public void The_tree_house_door_swings_open_to_show_its_nook_and_a_restart_finds_it_open_without_a_sound()
    {
        using var play = Playthrough.In("ForestProject", floor: 1, x: -30);
        var door = play.Find<Doors>("TreeHouseDoor");
        var shut = play.Find<PhysicsBody>("TreeHouseDoorway/ShutTouch");
        var open = play.Find<PhysicsBody>("TreeHouseDoorway/OpenTouch");
        Assert.True(HiddenObjects.Instance.IsParked(play.Find("PlushSquirrel")));
        Assert.True(shut.IsEnabled() && !open.IsEnabled());

        play.Press(TreeHouseDoor);
        // Six steps land in the middle of the swing. The sound is heard and the squirrel is no
        // longer parked, but both door bodies and the squirrel's own are off, so nothing here
        // takes a touch until the door stands open.
        play.Step(6);
        Assert.True(Loudness.IsHeard("ForestDoorOpen"));
        Assert.False(shut.IsEnabled() || open.IsEnabled());
        Assert.False(HiddenObjects.Instance.IsParked(play.Find("PlushSquirrel")));
        Assert.False(play.Find<PhysicsBody>("PlushSquirrel").IsEnabled());
        play.Release();
        play.Wait(0.6f);

        // The angle is read as a positive turn, about 282 degrees for an open door, so 360 is
        // taken off: 282 - 360 = -78.
        Assert.Equal(-78, door.Node.LocalEulerAngles.Y - 360, 0.01f);
        Assert.True(open.IsEnabled() && !shut.IsEnabled());
        Assert.True(play.Find<PhysicsBody>("PlushSquirrel").IsEnabled());

        play.Restart();
        // Looked up again so that the checks read the door as the restart restored it, not the one
        // held before.
        door = play.Find<Doors>("TreeHouseDoor");
        Assert.True(door.IsOn());
        Assert.Equal(-78, door.Node.LocalEulerAngles.Y - 360, 0.01f);
        Assert.False(Loudness.IsHeard("ForestDoorOpen"));
        Assert.False(HiddenObjects.Instance.IsParked(play.Find("PlushSquirrel")));

        // The open door is tapped on its other body, as ShutTouch is off by now.
        play.Tap(play.Find("TreeHouseDoorway/OpenTouch"));
        play.Wait(0.7f);
        Assert.False(door.IsOn());
        Assert.Equal(0, door.Node.LocalEulerAngles.Y, 0.01f);
        Assert.True(HiddenObjects.Instance.IsParked(play.Find("PlushSquirrel")));
    }

    [Fact]
    public void A_press_while_the_door_swings_turns_it_back_from_where_it_was_heading()
    {
        using var play = Playthrough.In("ForestProject", floor: 1, x: -30);
        var door = play.Find<Doors>("TreeHouseDoor");

        door.SetOn(true, silent: false);
        play.Step(10);
        door.SetOn(false, silent: false);
        // A single step turns the door by three degrees at most from its open end at -78, which is
        // the range allowed below.
        play.Step(1);
        // It starts again from the open end, not from where it had got to.
        Assert.InRange(door.Node.LocalEulerAngles.Y - 360, -78, -75);
        play.Wait(0.6f);
        Assert.Equal(0, door.Node.LocalEulerAngles.Y, 0.01f);
        Assert.True(play.Find<PhysicsBody>("TreeHouseDoorway/ShutTouch").IsEnabled());
    }

    /// <summary>
    /// The left door has only a closed body and is moved by a clip, the right one has only an
    /// opened body and turns to 80 degrees. Both name the same Pair, which shows or hides Stuff
    /// through Inside, so one layout covers a body missing on either side and two kinds of door
    /// sharing an inside.
    /// </summary>
    private const string Pair = """
        children:
          Inside: {at: [0, 0, 1], HideCandidates: {transforms: [Stuff]}, children: {Stuff: {at: [0, -1]}}}
          Pair: {SimpleDoubleDoors: {candidates: ../Inside}}
          Left:
            at: [-2, 0]
            StaticObject:
            ClipPlayer: {clips: Wiggle/Door, autoPlay: false}
            OptiTwoStateAnimation:
            DoorsWithAnimation: {colliderClosed: Shut, animation: ., doubleDoors: ../Pair, openSound: ForestDoorOpen}
            children: {Shut: {PhysicsSingleCircle: {bodyType: Click, radius: 0.8, root: ..}}}
          Right:
            at: [2, 0]
            StaticObject:
            Doors: {colliderOpened: Open, targetAngle: 80, doubleDoors: ../Pair, rightDoor: true}
            children: {Open: {at: [0.2, 0], PhysicsSingleCircle: {bodyType: Click, radius: 0.8, root: ..}}}
        """;

    [Fact]
    public void A_pair_shows_its_inside_while_either_door_is_open_and_doors_switch_only_the_bodies_they_have()
    {
        using var play = Playthrough.InRoom(Pair, "things: []");
        var left = play.Find<DoorsWithAnimation>("Left");
        var right = play.Find<Doors>("Right");
        var inside = play.Find<HideCandidates>("Inside");
        Assert.Equal(HideState.NoVisual, inside.GetHideState());

        left.SetOn(true, silent: false);
        Assert.Equal(HideState.Normal, inside.GetHideState());
        Assert.False(play.Find<PhysicsBody>("Left/Shut").IsEnabled());
        // Set silently, the right door has its opened body on at once, with no time passing.
        right.SetOn(true, silent: true);
        Assert.True(play.Find<PhysicsBody>("Right/Open").IsEnabled());

        left.SetOn(false, silent: false);
        // A door on its way shut does not tell the pair: only the end of its clip does.
        Assert.Equal(HideState.Normal, inside.GetHideState());
        // The right door is shut without a swing, yet the inside stays in view, because the left
        // one counts as open until its clip has run out.
        right.SetOn(false, silent: true);
        Assert.Equal(HideState.Normal, inside.GetHideState());
        // Long enough for the left door's clip to end. Only then is no door of the pair open, and
        // the left closed body comes back on.
        play.Wait(1.5f);
        Assert.Equal(HideState.NoVisual, inside.GetHideState());
        Assert.True(play.Find<PhysicsBody>("Left/Shut").IsEnabled());
        Assert.False(play.Find<PhysicsBody>("Right/Open").IsEnabled());
    }
}
