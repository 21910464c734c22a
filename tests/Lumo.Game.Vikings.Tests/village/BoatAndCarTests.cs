/*
 * Plays scenes with the rowing boat and the flying car, in small made-up rooms or in the real
 * village, and checks how each reacts to riders, holders and time. Every test opens its own
 * playthrough, drags characters or vehicles into place, lets game time pass and then reads
 * components by node path. Several checks come in pairs, before and after one change, so that the
 * change alone can explain the difference.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class BoatAndCarTests
{
    [Fact]
    public void A_butted_boat_thuds_rocks_and_drifts_and_its_rider_laughs_unless_the_child_holds_it()
    {
        using var play = Playthrough.InRoom(
            "children: {Boat: {extends: Village/_RowingBoat, at: [-4, -4.2, 20]}}",
            "things: [Mila: [4, -4.6]]"
        );
        play.Drag("Mila", "Boat/Boat/Reach");
        play.Wait(1);
        // The outer Boat carries the position along the track, while the inner one takes the hit.
        // Drift is therefore read from the first, and the rocking clip from a child of the second.
        var boat = play.Find<SnakeDragonBoat>("Boat/Boat");
        var track = play.Find<WheelBarrowBehaviourModel>("Boat");
        var face = play.Find("Mila").GetInChildren<CharacterEmotions>()!;

        // Held, the boat takes no notice.
        play.Press("Boat/Boat/Press");
        var before = track.GetCurAnimationPosition();
        boat.Hit();
        play.Wait(0.3f);
        Assert.False(Loudness.IsHeard("Vikings_GroundThud"));
        Assert.False(play.Find<ClipPlayer>("Boat/Boat/Rock").IsPlayingClip("Hit"));
        play.Release();
        play.Wait(3);

        before = track.GetCurAnimationPosition();
        boat.Hit();
        play.WaitUntil(() => Loudness.IsHeard("Vikings_GroundThud"), seconds: 0.5f);
        Assert.True(play.Find<ClipPlayer>("Boat/Boat/Rock").IsPlayingClip("Hit"));
        play.WaitUntil(() => face.GetLastAnimation() == ExpressionType.Laugh, seconds: 2.5f);
        Assert.True(track.GetCurAnimationPosition() > before);
    }

    [Fact]
    public void The_isle_snake_dragon_comes_to_butt_the_boat_on_its_water()
    {
        using var play = Playthrough.In("VikingsProject", floor: 0, x: 96);
        var rock = play.Find<ClipPlayer>("IsleBoat/Boat/Rock");
        // The dragon comes in its own time, so the limit is wide; the wait ends as soon as the
        // clip plays.
        play.WaitUntil(() => rock.IsPlayingClip("Hit"), seconds: 900);
        play.Wait(0.5f);
        Assert.True(play.Find<WheelBarrowBehaviourModel>("IsleBoat").GetCurAnimationPosition() > 0);
    }

    [Fact]
    public void A_car_with_a_driver_hangs_only_at_the_crane_and_the_rope_follows_its_hook_and_swings_back()
    {
        using var play = Playthrough.InRoom(
            "children: {Crane: {extends: Village/_CarPlace, at: [-3, -1.5, 20]}, Shelf: {extends: _Shelf, at: [4, -2, 20], holds: Anything}}",
            "things: [FlyingCar: [0, -4.6], Mila: [3, -4.6]]"
        );
        var car = play.Find<FlyCarSnapper>("FlyingCar");
        var crane = play.Find<CarPlaceSH>("Crane");
        var shelf = play.Find<SnapperHolder>("Shelf");
        // The hook is inactive until the car hangs, so the search has to include inactive nodes.
        var hook = play.Find("FlyingCar").Subtree(includeInactive: true).First(node => node.Name == "Hook");
        Assert.False(hook.IsActive);
        Assert.True(car.CanBeSnapped(shelf));

        play.Drag("Mila", "FlyingCar/Reach");
        play.Wait(1);
        Assert.False(car.CanBeSnapped(shelf));
        Assert.True(car.CanBeSnapped(crane));

        var facing = play.Find<FlipObjectDragger>("FlyingCar");
        // Set to false first, so that the true read after the drag can only come from hanging the
        // car at the crane.
        facing.SetFlip(false);
        play.Drag("FlyingCar", "Crane/Reach");
        play.Wait(2);
        Assert.True(facing.GetFlip());
        Assert.True(play.Find("FlyingCar").IsUnder(play.Find("Crane")));
        Assert.True(hook.IsActive);
        var rope = play.Find("Crane/RopeEnd");
        Assert.True(Vector2.Distance(rope.Position.XY(), hook.Position.XY()) < 0.01f);

        crane.ReleaseForced();
        play.Step();
        Assert.False(hook.IsActive);
        var rest = play.Find("Crane/RopeRest").Position;
        var gap = Vector2.Distance(rope.Position.XY(), rest.XY());
        play.Step();
        var next = Vector2.Distance(rope.Position.XY(), rest.XY());
        // The rope may come at most about 0.2 nearer to its rest in one step, and must not move
        // away from it. A gap of 1 may thus shrink to 0.8 but not to 0.
        Assert.InRange(gap - next, 0, 0.2001f);
        play.Wait(1);
        Assert.True(Vector3.Distance(rope.Position, rest) < 0.001f);
    }

    /// <summary>A car with a driver stays solid, so it may be let go over someone else: it has no seat for them.</summary>
    [Fact]
    public void A_car_with_a_driver_offers_nobody_else_a_ride()
    {
        using var play = Playthrough.InRoom("", "things: [FlyingCar: [0, -4.6], Mila: [3, -4.6], Astrid: [-3, -4.6]]");
        var seat = play.Find<VikingsCarSnapperHolder>("FlyingCar");
        var car = play.Find<ScateboardMount>("FlyingCar");
        var astrid = play.Find("Astrid").GetAllInChildren<CharacterTriggerBody>().First();
        // Shows that Astrid could ride the empty car, so that the refusal below is down to the
        // driver.
        Assert.True(car.CanBeMounted(astrid));

        play.Drag("Mila", "FlyingCar/Reach");
        play.Wait(2);
        Assert.StartsWith("Mila", seat.GetAnySnappedSnapper()?.Node.Name);
        // She is still willing to mount; it is the car that turns her down, so both sides are
        // asked.
        Assert.True(astrid.CanMount(car));
        Assert.False(car.CanBeMounted(astrid));
    }
}
