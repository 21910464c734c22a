/*
 * Plays the ship kit from the empty slipway to ships sailing between floors, checking the slot,
 * the ship count, the clutches, the sky limits and what a restart brings back. Most of the tests
 * build a ship with BuildShip and drag it out with TakeShipOut, which hands back the snapper that
 * was in the slot before the drag. Tests that need several ships make them from the template with
 * MakeShip instead. The behaviour model's type name tells the state: "PostDrag" for a ship afloat,
 * "IdleAfterSnap" for one in the slot. After a restart, ships are looked up again by name.
 */
using Lumo.Application;
using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class ShipKitTests
{
    [Fact]
    public void A_hull_and_a_balloon_make_a_ship_that_comes_out_counted_and_is_still_out_after_a_restart()
    {
        using var play = ShipKitPlay.Shipyard();
        play.BuildShip();
        Assert.True(play.Slipway().IsCompleted());
        // A finished ship does not count while it stands in the slot; the count rises when it is
        // taken out.
        Assert.Equal(0, play.ShipCount());
        // The hull is kept so that the same part can be seen to change from the idle clip in the
        // slot to the run clip in the sky.
        var hull = play.Slot().GetAnySnappedSnapper()!.Node.GetAllInChildren<ShipObjectType>().First();
        Assert.True(hull.Node.Get<ClipPlayer>()!.IsPlayingClip(ShipCompositorAnimator.IdleClip));

        var ship = play.TakeShipOut();

        Assert.Equal(1, play.ShipCount());
        Assert.True(play.Find("ShipBoard/Marks/On1").IsActive);
        Assert.False(play.Find("ShipBoard/Marks/On2").IsActive);
        // Another snapper fills the slot as soon as the ship leaves, and it carries nothing but
        // outlines.
        Assert.NotSame(ship, play.Slot().GetAnySnappedSnapper());
        Assert.True(play.Slot().IsEmptyOrTemplateOnly());
        var model = ship.Node.Get<ConstructableShipBehaviourModel>()!;
        Assert.Equal("PostDrag", model.GetCurModelType());
        Assert.Equal(-30, ship.Node.Position.Z);
        Assert.True(hull.Node.Get<ClipPlayer>()!.IsPlayingClip(ShipCompositorAnimator.RunClip));
        // The balloon's ropes end on the hull's tie points.
        var balloon = ship.Node.GetAllInChildren<ShipCompositionBalloonSnapper>().Single();
        // W1 is searched for separately in the hull's scope and in the balloon's, as both have a
        // node of that name; the two must meet within 0.01.
        var tie = InteractableObject.FindInObjectScope(hull.Node, "W1")!.Position;
        Assert.True(Vector3.Distance(tie, balloon.FindInObjectScope("W1")!.Position) < 0.01f);
        // The X scale carries the facing, so it is noted before the restart to compare with the
        // loaded hull.
        var facing = hull.Node.WorldScale.X;

        play.Restart();

        Assert.Equal(1, play.ShipCount());
        var loaded = play.Find<ConstructableShipBehaviourModel>("ShipRoot%village-shipyard_1");
        Assert.Equal("PostDrag", loaded.GetCurModelType());
        Assert.Equal("World", loaded.Node.Parent!.Name);
        // It faces the way it did.
        Assert.Equal(facing, loaded.Node.GetAllInChildren<ShipObjectType>().First().Node.WorldScale.X);
    }

    [Fact]
    public void A_whole_ship_dropped_back_on_the_slot_takes_the_place_of_the_outline_ship_and_stops_counting()
    {
        using var play = ShipKitPlay.Shipyard();
        play.BuildShip();
        var ship = play.TakeShipOut(dx: -3);
        // Taken before the drop, since afterwards the slot holds the returned ship and the
        // outlines could no longer be reached to show they are gone.
        var outlines = play.Slot().GetAnySnappedSnapper()!;
        Assert.Equal(1, play.ShipCount());

        var at = ship.Node.Position;
        // The ship is gripped 0.45 above its root, the same height HullInSlot adds to the slot's
        // spot, so the root comes down on the spot itself.
        play.Drag((at.X, at.Y + 0.45f), play.HullInSlot(), 0.8f);
        play.Wait(1.5f);

        Assert.Same(ship, play.Slot().GetAnySnappedSnapper());
        Assert.False(outlines.Exists());
        Assert.Equal(0, play.ShipCount());
        Assert.Equal("IdleAfterSnap", ship.Node.Get<ConstructableShipBehaviourModel>()!.GetCurModelType());
    }

    [Fact]
    public void The_outline_ship_left_behind_holds_together_and_tugs_on_its_clutches_as_the_first_one_did()
    {
        using var play = ShipKitPlay.Shipyard();
        play.BuildShip();
        play.TakeShipOut();
        var fresh = play.Slot().GetAnySnappedSnapper()!.Node;
        var wings = fresh.GetAllInChildren<ShipObjectType>().Single(part => part.GetObjectType() == ShipViewType.Wings);
        var displaced = play.Find("ShipComposition/Lift/Displace");

        var at = wings.Node.Position;
        play.Press((at.X, at.Y));
        play.Move((at.X + 0.3f, at.Y), 0.3f);
        Assert.True(displaced.LocalPosition.X > 0.2f, "the touch tugs the whole ship");
        play.Release();
        play.Wait(1);

        // The touched wings must still belong to the new ship: a touch that plucked off one
        // outline would leave it in pieces.
        Assert.True(wings.Node.IsUnder(fresh));
        Assert.Same(fresh, play.Slot().GetAnySnappedSnapper()!.Node);
    }

    [Fact]
    public void A_thrown_ship_glides_on_slows_down_and_stays_in_its_floors_sky()
    {
        using var play = ShipKitPlay.Shipyard();
        play.BuildShip();
        var ship = play.TakeShipOut(dx: -3).Node;
        var from = ship.Position;

        // Two units left and 0.45 up in 0.15 seconds is a throw of about 13.7 units a second.
        play.Fling((from.X, from.Y + 0.45f), (from.X - 2, from.Y + 0.9f), 0.15f);
        // Read straight after the release, so that movement beyond this point comes from the glide
        // and not from the finger.
        var let = ship.Position.X;
        play.Wait(0.3f);
        Assert.True(ship.Position.X < let - 0.3f, "the ship glides on after the throw");
        play.Wait(6);
        var still = ship.Position;
        play.Wait(1);
        Assert.True(Vector3.Distance(still, ship.Position) < 0.05f, "the glide dies away");
        var sky = ConstructableShipRoot.Instance!.GetLimiter(0)!;
        // A zero direction means that nothing has to push the ship back towards its sky.
        Assert.Equal(Vector2.Zero, ConstructableShipBehaviourModel.LimiterDirection(sky, ship.Position.XY(), 1.05f));
    }

    [Fact]
    public void A_finger_between_the_hull_and_the_balloon_takes_the_whole_ship()
    {
        using var play = ShipKitPlay.Shipyard();
        play.BuildShip();
        var ship = play.TakeShipOut(dx: -3).Node;
        var from = ship.Position;

        // Over the ropes, above the hull's rim and below the balloon.
        play.Drag((from.X, from.Y + 1.4f), (from.X - 2, from.Y + 1.4f), 0.8f);

        // The finger travels 2 units, and 1.5 is enough to show that the ship came along even if
        // it trails a little.
        Assert.True(ship.Position.X < from.X - 1.5f);
    }

    [Fact]
    public void A_ship_high_in_any_floors_sky_stands_whole_in_that_floors_view()
    {
        using var play = ShipKitPlay.Shipyard();
        play.BuildShip();
        var ship = play.TakeShipOut(dx: -3).Node;
        var floorer = CameraControll.Instance.Floorer;
        var half = CameraControll.Instance.GetInitialOrthoSize();
        for (var floor = 0; floor < 3; floor++)
        {
            var sky = ConstructableShipRoot.Instance!.GetLimiter(floor)!;
            // Takes the middle between the sky's two end points and goes up by its radius, to the
            // top of the sky there. With ends at heights 1 and 3 and a radius of 2, the ship is
            // set at 4.
            var middle = (sky.GetA().Position + sky.GetB().Position) / 2;
            ship.Position = new Vector3(middle.X, middle.Y + sky.GetRadius(), ship.Position.Z);
            // Joins the bounds of the active renderers, because the balloon reaches well above the
            // root and its top is what could leave the view.
            var drawn = ship.GetAllInChildren<Renderer>()
                .Where(static renderer => renderer.Node.IsActive)
                .Select(static renderer => renderer.Bounds)
                .Aggregate(static (a, b) => a.Including(b));
            Assert.InRange(drawn.Max.Y, floorer.RestingViewY(floor) - half, floorer.RestingViewY(floor) + half);
        }
    }

    [Fact]
    public void A_ship_low_in_the_village_sky_leaves_the_kits_button_free()
    {
        using var play = ShipKitPlay.Shipyard();
        play.BuildShip();
        var ship = play.TakeShipOut(dx: -3).Node;
        var button = play.Find("ShipComposeButton").Position;
        var sky = ConstructableShipRoot.Instance!.GetLimiter(0)!;
        // The worst place for the button: straight above or over it in X, and as low as the sky
        // goes. With the end point at height 3 and a radius of 2, that is height 1.
        ship.Position = new Vector3(button.X, sky.GetA().Position.Y - sky.GetRadius(), ship.Position.Z);
        play.Wait(0.5f);

        play.OpenShipKit();

        // The dialog is the proof that the tap reached the button; a ship in the way would have
        // taken it.
        Assert.NotNull(Stage.FindFirst<CompositorFakeDialog>());
    }

    [Fact]
    public void An_unfinished_ship_only_tugs_on_its_clutches_and_springs_back()
    {
        using var play = ShipKitPlay.Shipyard();
        play.BuildShip(balloon: false);
        Assert.False(play.Slipway().IsCompleted());
        var displaced = play.Find("ShipComposition/Lift/Displace");
        var hull = play.HullInSlot();

        play.Press(hull);
        play.Move((hull.X + 0.3f, hull.Y), 0.3f);
        // The ship follows the finger almost one to one here, 0.25 to 0.31 for a pull of 0.3.
        Assert.InRange(displaced.LocalPosition.X, 0.25f, 0.31f);
        var clutch = play.Find("ShipComposition/Lift/Clutches/Grip1");
        var grip = InteractableObject.FindInObject(play.Find($"{ShipKitPlay.SlotPath}/Spot"), "Grip1")!;
        Assert.True(Vector2.Distance(clutch.Position.XY(), grip.Position.XY()) < 0.01f, "the clutch rides along");
        play.Release();
        play.Wait(0.6f);
        Assert.True(displaced.LocalPosition.Length() < 0.01f);

        // Pulled too far, it slips from the finger at once.
        play.Press(hull);
        play.Move((hull.X + 0.55f, hull.Y), 0.3f);
        // Checked before the release, so the change of model comes from the length of the pull and
        // not from lifting the finger.
        Assert.Equal("PostDrag", displaced.Get<ConstructableShipDisplacementBehaviourModel>()!.GetCurModelType());
        play.Release();
        play.Wait(0.6f);
        Assert.Equal(0, play.ShipCount());
        // The hull is a real part, so the slot must not read as empty or outlines only; the ship
        // never left it.
        Assert.False(play.Slot().IsEmptyOrTemplateOnly());
    }

    [Fact]
    public void Ships_stand_one_behind_another_and_close_up_when_one_is_picked_up()
    {
        using var play = ShipKitPlay.Shipyard();
        // ToList matters: Select is lazy, and without it each later pass over the ships would make
        // three new ones.
        var ships = Enumerable.Range(0, 3).Select(i => MakeShip(play, i)).ToList();
        Assert.Equal([-30f, -60f, -90f], ships.Select(ship => ship.Node.Position.Z));

        // Snapping takes the first ship out of the row, and those behind move up by 30. Set afloat
        // again it joins at the back, so it gets -90 and not its old -30.
        ships[0].CreatePlacementModel("IdleAfterSnap");
        Assert.Equal([-30f, -60f], ships.Skip(1).Select(ship => ship.Node.Position.Z));
        ships[0].CreatePlacementModel("PostDrag");
        Assert.Equal(-90, ships[0].Node.Position.Z);
    }

    [Fact]
    public void The_kit_opens_with_six_ships_out_but_not_with_seven()
    {
        using var play = ShipKitPlay.Shipyard();
        // RegisterShip is called by hand because these ships skip the drag out of the slot that
        // would have counted them.
        for (var i = 0; i < ShipCompositorButton.MaxShips; i++)
            MakeShip(play, i).Get<ShipCompositionRootSnapper>()!.RegisterShip(null);
        play.Wait(0.5f);
        Assert.True(play.Find("ShipBoard/Marks/On6").IsActive);
        play.OpenShipKit();
        Assert.NotNull(Stage.FindFirst<CompositorFakeDialog>());
        // The kit has to be shut first; a dialog left from this opening would spoil the check for
        // none below.
        play.CloseShipKit();

        MakeShip(play, ShipCompositorButton.MaxShips).Get<ShipCompositionRootSnapper>()!.RegisterShip(null);
        play.Wait(1);
        Assert.True(play.Find<OptiTwoStateAnimation>("ShipBoard/Gate").GetLastState());
        play.OpenShipKit();
        Assert.Null(Stage.FindFirst<CompositorFakeDialog>());
    }

    [Fact]
    public void A_ship_sent_off_far_from_the_view_hurries_more_than_one_beside_it()
    {
        using var play = ShipKitPlay.Shipyard();
        play.BuildShip();
        var ship = play.TakeShipOut(dx: -3).Node;
        var beside = ship.Position;

        // Measures how far the ship gets in its first 0.25 seconds towards floor 1. It then
        // returns the ship to "PostDrag", so that the second measurement does not start in the
        // middle of the first journey.
        float Sailed(Vector3 from)
        {
            ship.Position = from;
            ship.Get<ConstructableShipElevator>()!.MoveToFloorOwn(1, false);
            play.Wait(0.25f);
            var sailed = Vector2.Distance(from.XY(), ship.Position.XY());
            ship.Get<ConstructableShipBehaviourModel>()!.CreatePlacementModel("PostDrag");
            return sailed;
        }

        var near = Sailed(beside);
        var far = Sailed(beside with { X = beside.X + 20 });
        // Compares the two distances rather than fixed speeds: if the near ship covers 0.5, the
        // far one must cover more than 1.5.
        Assert.True(far > near * 3, $"{far} beside {near}");
    }

    [Fact]
    public void A_ship_sails_to_the_floor_its_arrow_shows_and_is_there_after_a_restart()
    {
        using var play = ShipKitPlay.Shipyard();
        play.BuildShip();
        var ship = play.TakeShipOut(dx: -3).Node;
        var model = ship.Get<ConstructableShipBehaviourModel>()!;

        play.Tap(ship.GetAllInChildren<ShipCompositorFloorButton>().First(button => button.Node.IsActive).Node);
        play.Step(5);
        Assert.Equal(ConstructableShipBehaviourModel.ChangeFloorKey, model.GetCurModelType());
        // Waits for the model to change back and not for a fixed time, as the length of the voyage
        // is not known here. The limit of 20 keeps a ship that never arrives from hanging the
        // test.
        play.WaitUntil(() => model.GetCurModelType() == "PostDrag", 20);
        Assert.InRange(ship.Position.Y, 9, 14);

        play.Restart();
        var loaded = play.Find("ShipRoot%village-shipyard_1");
        Assert.InRange(loaded.Position.Y, 9, 14);
    }

    [Fact]
    public void A_ship_saved_on_its_way_to_another_floor_floats_where_it_is_after_a_restart()
    {
        using var play = ShipKitPlay.Shipyard();
        play.BuildShip();
        var ship = play.TakeShipOut(dx: -3).Node;
        // No time passes between the order and the restart, so the save catches the ship at the
        // very start of its way.
        ship.Get<ConstructableShipElevator>()!.MoveToFloorOwn(1, false);

        play.Restart();
        play.Wait(1);

        var loaded = play.Find<ConstructableShipBehaviourModel>("ShipRoot%village-shipyard_1");
        Assert.Equal("PostDrag", loaded.GetCurModelType());
        // A ship that had reached floor 1 would be between 9 and 14 high; below 5 it has stayed by
        // the floor it was leaving.
        Assert.True(loaded.Node.Position.Y < 5);
    }

    [Fact]
    public void A_ship_thrown_below_its_sky_and_saved_before_it_drifts_back_loads_at_rest_inside_that_sky()
    {
        using var play = ShipKitPlay.Shipyard();
        play.BuildShip();
        var ship = play.TakeShipOut(dx: -3).Node;
        // Below the village floor itself, as a hard throw downward leaves it for a moment.
        ship.Position = ship.Position.WithY(-6.6f);

        // Restarts without a step in between, or the game could bring the ship back by itself
        // before the save.
        play.Restart();

        var loaded = play.Find("ShipRoot%village-shipyard_1").Position.XY();
        var sky = ConstructableShipRoot.Instance!.GetLimiter(0)!;
        Assert.Equal(Vector2.Zero, ConstructableShipBehaviourModel.LimiterDirection(sky, loaded, 1.01f));
        play.Wait(1);
        // Exact equality is meant: a ship loaded a little outside and drifting in would pass the
        // check on the sky but move during this second.
        Assert.Equal(loaded, play.Find("ShipRoot%village-shipyard_1").Position.XY());
    }

    /// <summary>A ship made straight from its template, floating in the sky of the shipyard.</summary>
    private static ConstructableShipBehaviourModel MakeShip(Playthrough play, int i)
    {
        // Ships stand one unit apart from X 58.5: i = 0 gives 64.5 - 6 + 0 = 58.5, and i = 6 gives
        // 64.5. Z starts at 0, and the depth in the row comes with the "PostDrag" model below.
        var ship = ObjectInstanceCreator.StaticCreateObject(
            Assets.Load<Node>("Prefabs/Ship/ShipRoot"),
            new Vector3(ShipKitPlay.SlipwayX - 6 + i, 0.5f, 0),
            Quaternion.Identity,
            1
        );
        ship.SetParent(DestinationManager.Instance.m_GameWorldTransform);
        var model = ship.Get<ConstructableShipBehaviourModel>()!;
        model.CreatePlacementModel("PostDrag");
        // One step lets the new ship settle into its state before the caller makes another or
        // reads it.
        play.Step();
        return model;
    }
}
