using Lumo.Application;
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
        play.Move(Spot.Pixel(5, 300), 0.3f);
        play.WaitUntil(() => camera.GetLocalPosition().X <= end + 0.01f, 20);
        play.Move(Spot.Pixel(59, 84), 0.2f);
        play.Release();
        play.WaitForModel(spoon, "IdleGround");

        Assert.InRange(spoon.Position.X, camera.Floorer.GetFloorRect(1).XMin, end);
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
}
