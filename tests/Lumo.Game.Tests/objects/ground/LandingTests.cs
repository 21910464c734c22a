using Lumo.Application;
using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Tools;
using SkiaSharp;

namespace Lumo.Game.Tests;

public class LandingTests
{
    private const string Scenery = """
        Plank: {extends: Playroom/Ball, ObjectBottom: {center: [0, -0.5], width: 1}}
        Table:
          layer: Ground
          at: [-6, 0, 3]
          BoxCollider: {size: [4, 0.5]}
          GravityParentRedirect: {redirectTransform: .}
        Stool: {layer: Ground, at: [-2, 0, 3], BoxCollider: {size: [0.4, 0.5]}}
        Goal:
          layer: Ground
          at: [2, 0, 3]
          PolygonCollider: {points: [[-3, -1], [3, -1], [3, 1], [1, 1], [1, -0.5], [-1, -0.5], [-1, 1], [-3, 1]]}
        Hill:
          layer: Ground
          at: [8, 0, 3]
          PolygonCollider: {points: [[-2, -1], [2, -1], [0, 1]]}
          GravityBetterFallPosition: {count: 10, step: 0.3, useOnlyThisCollider: true}
        Moat: {layer: GroundOffshore, at: [-9, 0.5], BoxCollider: {size: [1, 0.2]}, GravityOffshore: }
        Ramp: {layer: Ground, at: [-12, 0, 3], turn: [45, 0, 0], BoxCollider: {size: [2, 2]}}
        Cellar: {layer: GroundReserve, at: [15, -4], BoxCollider: {size: [2, 2]}, GravityUpReserve: {tolerance: Loft}}
        Beam: {layer: Ground, at: [15, 0, 2], BoxCollider: {size: [2, 0.2]}}
        Loft: {layer: Ground, at: [15, 3, 1], BoxCollider: {size: [2, 2]}}
        """;

    [Theory]
    [InlineData("the table's middle", -6, 3, -6, 0.25f, 3, "Table")]
    [InlineData("the table's edge", -4.1f, 3, -4.5f, 0.25f, 3, "Table")]
    [InlineData("a stool too narrow", -1.9f, 3, -2, 0.25f, 3, "Floor")]
    [InlineData("one post of two", 3.1f, 0.5f, 3.5f, 0.5f, 3, "Floor")]
    [InlineData("between the posts", 2, 0.5f, 2, -0.5f, 3, "Floor")]
    [InlineData("a hillside, lower down", 8.5f, 3, 8.5f, -0.3f, 3, "Floor")]
    [InlineData("the moat beside the table", -9, 3, -7.5f, 0.1f, 3, "Table")]
    [InlineData("low on a tilted ground", -12, -0.5f, -12, -0.5f, 2.5f, "Floor")]
    [InlineData("the cellar, past the beam", 15, -4, 15, 2, 1, "Floor")]
    [InlineData("outside the room", 50, -40, 19.5f, -4.9f, 5, "Floor")]
    public void A_thing_lands_with_its_whole_bottom_on_the_ground(
        string over,
        float x,
        float y,
        float endX,
        float endY,
        float z,
        string parent
    )
    {
        using var play = Playroom.With(Scenery);
        var plank = play.Find("Plank");

        plank.LetGo(x, y + 0.5f);
        play.WaitForModel(plank, "IdleGround");

        Assert.True(
            Vector3.Distance(new(endX, endY + 0.5f, z), plank.Position) < 0.03f,
            $"Over {over}: {plank.Position}."
        );
        Assert.Equal(parent, plank.Parent?.Name);
        Assert.All(Stage.FindAll<Collider>(), collider => Assert.True(collider.Enabled));
    }

    // A book still falling when the quilt is tucked in had its landing chosen while the bed was made.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_lies_behind_the_oak_bed_comes_into_sight_when_a_sleeper_is_tucked_in(bool stillFalling)
    {
        using var play = Playthrough.In("BunnyGardensProject", floor: 1, x: 19);
        var book = play.Find("OwlStorybook");
        var bed = play.Find("OakBed");
        var grip = play.Find("Wren/TouchHigh").Position;
        var onBed = play.Find("OakBed/Spot").Position + grip - play.Find("Wren").Position;

        if (stillFalling)
        {
            play.Press(grip, finger: 1);
            play.Move(onBed, finger: 1);
            play.Press(book);
            play.Move(bed.Position.XY() + new Vector2(0.6f, 4.5f));
            play.Release();
            play.Release(finger: 1);
        }
        else
        {
            play.Drag(book, to: bed.Position.XY() + new Vector2(0.6f, 3));
            play.Wait(2);
            play.Drag(grip, onBed);
        }
        play.Wait(2);

        Assert.True(play.Find("Wren").IsUnder(bed));
        Assert.True(Pixels.Showing(book) >= 1 / 3f, $"{book.Position} {Pixels.Showing(book)}");
    }

    [Theory]
    [InlineData("_Loose", "stand: [3, -3.4]")]
    [InlineData("_Loose", "at: [3, -4.5, -20]")]
    [InlineData("_Floating", "stand: [3, -3.4]")]
    public void A_thing_let_go_behind_furniture_can_be_picked_up_again(string kind, string place)
    {
        using var play = Playthrough.InRoom(
            $"children: {{Urn: {{extends: _Wiggle, {place}, middle: [0, 1], radius: 2.2}}}}",
            "things: [Toy: [-2, -4]]",
            ("toy.templates.yaml", $"Prefabs/Test/Toy: {{extends: Things/{kind}}}")
        );

        play.Drag("Toy", to: (3, -2));
        play.Wait(2);
        play.Drag("Toy", to: (-3, -4));

        Assert.InRange(play.Find("Toy").Position.X, -3.5f, -2.5f);
    }

    // A present unwrapped, or a basket's fruit dropped, falls in the very frame it is made, before its touch shape
    // has started: with none to judge, it settled behind the fixture's circle.
    // While the kit is open the dragon stand is up on the wall, and the floor where it stands is free to land on.
    [Theory]
    [InlineData(18.72f, 8.9f)]
    [InlineData(19.9f, 9.1f)]
    public void An_egg_let_go_below_the_raised_dragon_stand_comes_out_from_behind_it_as_it_comes_down(float x, float y)
    {
        using var play = DragonKitPlay.Workshop();
        var egg = play.Find("StarryEgg");
        play.OpenDragonKit();
        egg.LetGo(x, y);
        play.WaitForModel(egg, "IdleGround");
        play.CloseDragonKit();

        play.WaitForModel(egg, "IdleGround");
        Reach.RequireForAll(() => play.Wait(1));
    }

    // The kit shuts before every save, and the save was written with the stand still on its way down: the place then
    // loaded with the stand down in front of what it had come down over. A robot let go below the raised stand lies
    // behind its foot; someone standing beside the empty stand is behind its glass once a part is on it.
    [Theory]
    [InlineData("WindUpRobot", 18.996f, 8.844f, false)]
    [InlineData("Zuri", 20.203f, 9.439f, true)]
    public void What_the_dragon_stand_comes_down_over_as_the_kit_shuts_for_a_save_can_be_picked_up_after_it(
        string name,
        float x,
        float y,
        bool partOnTheStand
    )
    {
        using var play = DragonKitPlay.Workshop();
        var thing = play.Find(name);
        if (!partOnTheStand)
            play.OpenDragonKit();
        thing.LetGo(x, y);
        play.WaitForModel(thing, "IdleGround");
        if (partOnTheStand)
        {
            play.OpenDragonKit();
            play.PullPart(DragonViewType.Body, DragonKitPlay.BodySlot);
        }

        play.Restart();
        Reach.RequireForAll(() => play.Wait(1));
    }

    // Let go behind the keg and the juicer, the flask showed a sliver of its touch shape beside them until the
    // keg's tap was turned on, and its stream covered that too: it was out of reach for good, though in sight.
    [Fact]
    public void A_flask_behind_the_pantry_keg_comes_out_when_its_stream_covers_the_last_of_it_a_finger_could_take()
    {
        using var play = Playthrough.In("CastleProject", floor: 1, x: -32.5f);
        var flask = play.Find("RoundFlask");
        flask.LetGo(-32.85f, 12.67f);
        play.WaitForModel(flask, "IdleGround");
        Reach.RequireForAll(() => play.Wait(1));

        play.Tap("PantryKeg");
        play.Wait(1);
        Reach.RequireForAll(() => play.Wait(1));
    }

    [Fact]
    public void A_thing_made_and_let_fall_at_once_behind_a_fixture_comes_to_rest_where_it_can_be_picked_up()
    {
        using var play = Playthrough.InRoom(
            "children: {Urn: {extends: _Wiggle, stand: [3, -3.4], middle: [0, 1], radius: 2.2}}",
            "things: [Toy: [-2, -4]]",
            ("toy.templates.yaml", "Prefabs/Test/Toy: {extends: Things/_Loose}")
        );
        var source = play.Find("Toy");

        var toy = ObjectInstanceCreator.StaticCreateObject(source, new(3, -2, -20), Quaternion.Identity, scale: 1);
        toy.Require<BehaviourModelBase>().CreatePlacementModel("PostDrag");
        play.WaitForModel(toy, "IdleGround");

        Reach.RequireForAll(() => play.Wait(1));
    }

    // Let go over someone or a seat for people only, a thing fell to the floor at that height, which is behind them.
    [Theory]
    [InlineData("RoyalCrown", "Mila", 0.3f, 3.5f)]
    [InlineData("HuggyTeddy", "Chair", 0, 1.2f)]
    [InlineData("MarketRagDoll", "Bed", 0.5f, 1.1f)]
    public void A_thing_let_go_over_a_person_or_a_seat_that_does_not_take_it_lands_in_front(
        string thing,
        string over,
        float x,
        float y
    )
    {
        using var play = Playthrough.InRoom(
            "children: {Chair: {extends: Seats/Armchair, stand: [2, -3.4]}, Bed: {extends: Seats/MoonBed, stand: [-4, -3.4]}}",
            "things: [Mila: [7, -3], HuggyTeddy: [4, -4.5], MarketRagDoll: [5, -4.5], RoyalCrown: [-1, -4.5]]"
        );
        var node = play.Find(thing);
        var behind = play.Find(over).Get<PositionBase>()!;

        play.Drag(node, behind.GetGamePosition().XY() + new Vector2(x, y));
        play.WaitForModel(node, "IdleGround");

        Assert.True(node.Get<PositionBase>()!.GetGamePosition().Z < behind.GetGamePosition().Z, $"{node.Position}");
    }

    // Someone sitting is drawn with her seat, so a second hat let go just over her head fell behind it.
    [Fact]
    public void A_thing_let_go_over_the_head_of_someone_sitting_lands_in_front_of_her()
    {
        using var play = Playthrough.InRoom(
            "children: {Stool: {extends: Seats/CushionStool, stand: [2, -3.4]}}",
            "things: [Mila: [-4, -3], RoyalCrown: [-1, -4.5], HuggyTeddy: [5, -4.5]]"
        );
        var mila = play.Find("Mila");
        play.Drag(mila, "Stool");
        play.Drag("RoyalCrown", "Mila/HatTrigger");
        var teddy = play.Find("HuggyTeddy");

        play.Drag(teddy, play.Find("RoyalCrown").Position.XY() + new Vector2(0, 0.4f));
        play.WaitForModel(teddy, "IdleGround");

        var stool = play.Find("Stool").Get<PositionBase>()!.GetGamePosition();
        Assert.True(teddy.Get<PositionBase>()!.GetGamePosition().Z < stool.Z, $"{teddy.Position}");
    }

    [Fact]
    public void Someone_let_go_low_over_a_bath_goes_into_the_water()
    {
        using var play = Playthrough.InRoom(
            "children: {Bath: {extends: Washing/BubbleBath, stand: [2, -3.4]}}",
            "things: [Mila: [-4, -3]]"
        );
        var mila = play.Find("Mila");

        play.Drag(mila, play.Find("Bath").Position.XY() + new Vector2(0, 1.3f));

        play.WaitForModel(mila, "IdlePool");
    }

    // Things standing farther back draw the lamp nearer than it stands; what stands in front of it is still in front.
    // Sand keeps a thing leaning as it was let go, and askew besides; upright, the top of it would have shown.
    [Fact]
    public void A_pole_let_go_leaning_onto_sand_beside_a_fixture_comes_to_rest_where_it_can_be_picked_up()
    {
        using var play = Playthrough.InRoom(
            """
            children:
              Sand: {extends: [_Patch, _Sand], stand: [0, -3.75], size: [16, 2.52]}
              Urn: {extends: _Wiggle, stand: [3, -3.4], middle: [0, 0.9], radius: 2.2}
            """,
            "things: [Pole: [-6, -4]]",
            (
                "toy.templates.yaml",
                "Prefabs/Test/Pole: {extends: Things/_Loose, width: 0.3, height: 2.5, DynamicObject: {dragRotation: [0, 0, -45]}}"
            )
        );
        var pole = play.Find("Pole");

        play.Press(pole);
        play.Move((2.4f, 0), 0.5f);
        play.Wait(0.5f);
        play.Release();
        play.WaitForModel(pole, "IdleGround");

        Assert.InRange(pole.LocalEulerAngles.Z, 300, 330);
        Reach.RequireForAll(() => play.Wait(1));
    }

    // The seat's drawing and the circle that takes a tap on it leave a sliver of the pear in sight, but none to take.
    [Fact]
    public void A_pear_let_go_behind_the_orchard_seat_comes_to_rest_where_a_finger_can_take_it()
    {
        using var play = Playthrough.In("BunnyGardensProject", floor: 1, x: 37);
        var pear = play.Find("Pear");

        play.Drag(pear, to: (37.75f, 10.5f));
        play.WaitForModel(pear, "IdleGround");

        Reach.RequireForAll(() => play.Wait(1));
    }

    [Fact]
    public void A_lamp_drawn_forward_hides_only_what_stands_behind_it()
    {
        using var play = Playthrough.InRoom(
            "children: {Lamp: {extends: Switches/_Lamp, stand: [3, -2.62]}}",
            "things: [Block: [2.4, -2.6], Block: [3, -2.6], Block: [3.6, -2.6], Block: [4.2, -2.6]]",
            ("toy.templates.yaml", "Prefabs/Test/Block: {extends: Things/_Loose}")
        );
        var lamp = play.Find("Lamp").Get<PositionBase>()!;
        var touch = play.Find("Lamp/Touch");
        var stands = lamp.GetGamePosition().Z;
        Assert.True(Covers.DrawnNearer(lamp) < -0.2f, $"{touch.Position.Z} stands at {stands}");

        Assert.Null(Covers.At(touch.Position.XY(), stands - 0.1f));
        Assert.Equal(touch, Covers.At(touch.Position.XY(), stands + 0.1f)?.Node);
    }

    [Fact]
    public void A_cake_let_go_behind_the_hall_table_comes_to_rest_where_it_shows()
    {
        using var play = Playthrough.In("CastleProject", floor: 1, x: -8);
        var cake = play.Find("CherryCake");

        // Just in front of the table's legs, where the floor behind the tablecloth is.
        play.Press(cake);
        play.Move(Spot.Pixel(660, 340), 0.4f);
        play.Move(Spot.Pixel(640, 120), 0.3f);
        play.Release();
        play.Wait(2);

        Assert.Equal("IdleGround", cake.Get<BehaviourModelBase>()?.GetCurModelType());
        Assert.InRange(Pixels.Showing(cake), 1 / 3f, 1);
    }

    // The spoon's touch shape stands above its pivot. Held by the top of it, the pivot comes down lowest, where the
    // tray button covers all of the shape; judged as if centred on the pivot, the shape seemed to show below it.
    [Fact]
    public void A_spoon_let_go_on_the_tray_button_at_the_floors_end_comes_to_rest_where_it_can_be_picked_up()
    {
        using var play = Playthrough.In("CastleProject", floor: 1, x: -8);
        var camera = CameraControll.Instance;
        var end = camera.Floorer.LimitedViewX(1, float.MinValue, soft: false);
        var spoon = play.Find("ServingSpoon");
        var top = BodyQueries.OwnedBy(spoon, PhysicsBodyType.Click).OfType<PhysicsPolygon>().Single().GetPoints();

        play.Press(spoon.Position.XY() + new Vector2(0, top.Max(point => point.Y) - 0.025f));
        ScrollToTheLeftEnd(play, 300);
        play.Move(Spot.Pixel(59, 84), 0.2f);
        play.Release();
        play.WaitForModel(spoon, "IdleGround");

        Assert.InRange(spoon.Position.X, camera.Floorer.GetFloorRect(1).XMin, end);
        Reach.RequireForAll(() => play.Wait(1));
    }

    // Held askew, as a hand or a tilted drag holds it, a thing rights itself as it lands. Judged as it was held, its
    // touch shape seemed to reach out from under the tray button; upright it lay wholly under it.
    [Theory]
    [InlineData(-90, 50, 60)]
    [InlineData(90, 50, 40)]
    public void A_stick_let_go_askew_by_the_tray_button_at_the_floors_end_comes_to_rest_where_it_can_be_picked_up(
        float tilt,
        int x,
        int y
    )
    {
        using var play = Playthrough.InRoom(
            "children: {}",
            "things: [Stick: [-6, -4]]",
            (
                "toy.templates.yaml",
                $"Prefabs/Test/Stick: {{extends: Things/_Loose, width: 0.4, height: 1.4, DynamicObject: {{dragRotation: [0, 0, {tilt}]}}}}"
            )
        );
        var stick = play.Find("Stick");

        play.Press(stick);
        ScrollToTheLeftEnd(play);
        play.Move(Spot.Pixel(x, y), 0.2f);
        play.Release();
        play.WaitForModel(stick, "IdleGround");

        Assert.Equal(0, stick.LocalEulerAngles.Z);
        Reach.RequireForAll(() => play.Wait(1));
    }

    // Leaving for the map hides the corner buttons until the next visit; judged without them, the spoon settled
    // where the tray button covers it when the child comes back.
    [Theory]
    [InlineData(60, 50)]
    [InlineData(90, 50)]
    public void A_spoon_let_go_by_the_tray_button_while_the_place_is_being_left_can_be_picked_up_on_coming_back(
        int x,
        int y
    )
    {
        using var play = Playthrough.In("CastleProject", floor: 1, x: -8);
        var spoon = play.Find("ServingSpoon");

        play.Press(spoon);
        ScrollToTheLeftEnd(play);
        play.Move(Spot.Pixel(x, y), 0.2f);
        play.PressKey(Key.Back);
        play.Step();
        Assert.False(play.Find("TrayButton").IsActive);
        play.Release();
        play.WaitForModel(spoon, "IdleGround");
        play.Restart();
        play.Enter("CastleProject", floor: 1, x: -8);

        Reach.RequireForAll(() => play.Wait(1));
    }

    // The open tray lifts the lower buttons with it; they come down again over what was let go beside them meanwhile.
    [Fact]
    public void A_spoon_let_go_beside_the_lifted_tray_button_comes_to_rest_clear_of_where_the_button_returns()
    {
        using var play = Playthrough.In("CastleProject", floor: 1, x: -8);
        var spoon = play.Find("ServingSpoon");

        play.Press(spoon);
        ScrollToTheLeftEnd(play);
        play.Move(Spot.Pixel(300, 400), 0.2f);
        play.Tap("TrayButton", finger: 1);
        play.Wait(1);
        play.Move(Spot.Pixel(40, 300), 0.2f);
        play.Release();
        play.WaitForModel(spoon, "IdleGround");
        play.Tap("TrayButton");
        play.Wait(1);

        Reach.RequireForAll(() => play.Wait(1));
    }

    // Who lands in the sea sinks to the shoulders after landing, which at the front of the water is under the button.
    [Fact]
    public void A_girl_let_go_low_on_the_sea_by_the_tray_button_sinks_in_where_she_can_be_picked_up()
    {
        using var play = Playthrough.In("SummerProject", floor: 0, x: 8);
        var girl = play.Find("Clover");

        play.Press(girl);
        ScrollToTheLeftEnd(play);
        play.Move(Spot.Pixel(60, 40), 0.2f);
        play.Release();
        play.WaitForModel(girl, "IdleOcean");

        Reach.RequireForAll(() => play.Wait(1));
    }

    // Someone in the sea sways as he breathes and the water rocks him, so a place judged only just clear of the tray
    // button as he lands may be under it a moment later: let go at one spot of the sweep, he lay there for good.
    [Fact]
    public void A_boy_let_go_anywhere_on_the_sea_by_the_tray_button_can_be_picked_up_as_he_bobs()
    {
        using var play = Playthrough.In("SummerProject", floor: 0, x: -30);
        var boy = play.Find("Kofi");
        var lost = new List<string>();
        for (var x = -11.6f; x < -10; x += 0.05f)
            foreach (var y in new[] { -5.17f, -4.9f })
            {
                boy.LetGo(x, y);
                play.WaitForModel(boy, "IdleOcean");
                play.Wait(0.5f);
                try
                {
                    Reach.RequireForAll(() => play.Wait(1));
                }
                catch (PlaythroughException fault)
                {
                    lost.Add($"let go at ({x}, {y}): {fault.Message}");
                }
            }
        Assert.Empty(lost);
    }

    // A floating thing stays where it is let go, so the map button's corner at a floor's end is a place it may be left.
    // A button shrinks under a finger, and its touch shape is measured again only when a touch comes: a button
    // measured while it was held down is judged as small as that until the next touch.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_floating_plane_let_go_on_the_map_button_at_the_floors_end_hovers_where_it_can_be_picked_up(
        bool buttonMeasuredHeld
    )
    {
        using var play = Playthrough.InRoom(
            "children: {}",
            "things: [Plane: [-6, -1]]",
            ("toy.templates.yaml", "Prefabs/Test/Plane: {extends: Things/_Floating, width: 1.2, height: 0.8}")
        );
        var plane = play.Find("Plane");

        play.Press(plane);
        ScrollToTheLeftEnd(play);
        if (buttonMeasuredHeld)
        {
            play.Press("MapButton", finger: 1);
            play.Wait(0.3f);
            play.Tap(Spot.View(0.6f, 0.9f), finger: 2);
            play.Cancel(finger: 1);
            play.Wait(0.3f);
        }
        play.Move(Spot.Pixel(60, 700), 0.2f);
        play.Release();
        play.WaitForModel(plane, "IdleGround");
        play.Tap(Spot.View(0.6f, 0.9f), finger: 2);

        Reach.RequireForAll(() => play.Wait(1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Void: {layer: GroundOffshore, BoxCollider: {size: [9, 9]}, GravityOffshore: }")]
    public void With_no_ground_to_be_had_a_thing_stays_in_the_room_and_that_is_logged(string offshore)
    {
        using var play = Playroom.With($"Ball: Playroom/Ball\n{offshore}");
        var ball = play.Find("Ball");
        play.Find("Ground").SetActive(false);
        play.ExpectError("GravityManager.CalcLeftRight collider == null");
        if (offshore != "")
            play.ExpectError("Offshore pos count == 0");

        ball.LetGo(1, 30);
        play.WaitForModel(ball, "IdleGround");

        ball.AssertAt(1, 4.8f);
        Assert.Equal("Floor", ball.Parent?.Name);
    }

    /// <summary>The held thing is brought to the left edge of the screen until the view can scroll no further.</summary>
    private static void ScrollToTheLeftEnd(Playthrough play, int height = 360)
    {
        var camera = CameraControll.Instance;
        var end = camera.Floorer.LimitedViewX(camera.Floorer.GetCurrentFloor(), float.MinValue, soft: false);
        play.Move(Spot.Pixel(5, height), 0.3f);
        play.WaitUntil(() => camera.GetLocalPosition().X <= end + 0.01f, 20);
    }
}
