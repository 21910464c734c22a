/*
 * Checks how gongs, gates and houses call hovering dragons and where those flights lead. Apart
 * from the pitch test, the scenes are small rooms written as text, where Hover first lets the
 * dragons go in the air so that they are listed as flyers. Call then changes the placement model
 * of the dragons it picks. The tests read this from the model's key (AutoFly for circling,
 * DirectGates for a gate stand, DirectHouses for a house seat) or, through Flight and Caller, from
 * the flight itself.
 */
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class DragonCallTests
{
    /// <summary>
    /// The names follow the positions from left to right, and Dragons sorts by name, so results
    /// come back in the order A, B, C, D.
    /// </summary>
    private const string FourDragons = """
        A: {extends: Playroom/ColorDragon, at: [-6, 0]}
        B: {extends: Playroom/ColorDragon, at: [-3, 0]}
        C: {extends: Playroom/ColorDragon, at: [0, 0]}
        D: {extends: Playroom/ColorDragon, at: [3, 0]}
        """;

    [Fact]
    public void A_gong_sends_the_first_three_dragons_round_close_and_the_rest_round_the_wide_ring()
    {
        using var play = DragonFixture.Room(
            FourDragons
                + "\nGong: {at: [0, 2], VikingsGongCall: {flyCenterTransform: ., animation: .}, ClipPlayer: }"
                // A thing that floats is listed among the flyers but has no flight to a caller: it keeps hovering.
                + "\nCloud: {extends: Playroom/Ball, at: [5, 3], StandardLeviathanBehaviourModel: {replaces: StandardDynamicBehaviourModel}}"
        );
        Hover(play);
        var cloud = play.Find("Cloud");
        cloud.LetGo(5, 3);
        play.WaitForModel(cloud, "IdleGround");
        var hovering = cloud.Model();
        // Makes sure the cloud is listed as a flyer; otherwise its unchanged model further down
        // would prove nothing about the gong.
        Assert.Contains(cloud.Behaviour(), ColorDragonLogic.Instance!.GetAutoFlyDragons());

        play.Find<VikingsGongCall>("Gong").Call();

        // The length of a flight's Normal tells the rings apart: about 1 on the close ring and
        // about 2 on the wide one. Hover lets the dragons go in name order, and D, the fourth, is
        // the one expected on the wide ring.
        var rings = Dragons(play).Select(dragon => Flight(dragon).CallParameters.Normal.Length()).ToList();
        Assert.Equal([1, 1, 1, 2], rings.Select(ring => MathF.Round(ring)));
        Assert.All(Dragons(play), dragon => Assert.Equal("AutoFly", dragon.Model()));
        Assert.Equal(hovering, cloud.Model());
        Assert.NotNull(cloud.Behaviour().GetCurModel());
    }

    [Fact]
    public void The_pandora_gong_sends_two_dragons_to_two_different_gate_stands_of_three()
    {
        using var play = DragonFixture.Room(
            """
            A: {extends: Playroom/ColorDragon, at: [-6, 0]}
            B: {extends: Playroom/ColorDragon, at: [-3, 0]}
            Watch: {at: [0, 3], PhysicsSingleCircle: {bodyType: Others, radius: 1}}
            Gate1: {at: [-4, -4], PandoraGongStandCall: {standPlaces: [.]}, PhysicsSingleCircle: {bodyType: Others, radius: 0.5}}
            Gate2: {at: [0, -4], PandoraGongStandCall: {standPlaces: [.]}, PhysicsSingleCircle: {bodyType: Others, radius: 0.5}}
            Gate3: {at: [4, -4], PandoraGongStandCall: {standPlaces: [.]}, PhysicsSingleCircle: {bodyType: Others, radius: 0.5}}
            Gong: {at: [0, 0], PandoraGongCall: {standCalls: [../Gate1, ../Gate2, ../Gate3], watchersZones: [../Watch], animation: .}, ClipPlayer: }
            """
        );
        Hover(play);

        play.Find<PandoraGongCall>("Gong").Call();

        // Read straight after the call, with no frame in between, while both dragons are still on
        // their way to the gates.
        var callers = Dragons(play).Select(dragon => (dragon.Model(), Caller(dragon))).ToList();
        Assert.All(callers, flight => Assert.Equal("DirectGates", flight.Item1));
        Assert.NotEqual(callers[0].Item2, callers[1].Item2);
    }

    [Fact]
    public void The_pitch_gong_sends_a_flying_ball_home_and_lands_a_dragon_in_a_goal()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 92);
        var dragon = BuiltDragon.Make(new Vector3(90, 8.2f, -2), BuiltDragon.Round, BuiltDragon.Teal);
        play.Step();
        dragon.LetGo(dragon.Position.X, 10);
        play.WaitForModel(dragon, "IdleGroundFly");
        var ball = play.Find("WingedBall");
        play.Fling(ball, to: (98f, 11.5f), seconds: 0.08f);
        play.Wait(0.1f);
        // The flung ball must not be in AutoFly yet, so that finding it there after the tap can be
        // put down to the gong.
        Assert.NotEqual("AutoFly", ball.Model());

        play.Tap("PitchGong/Gong");

        Assert.Equal("AutoFly", ball.Model());
        Assert.Equal("DirectGates", dragon.Model());
        play.WaitForModel(dragon, "IdleGround");
        // Either goal will do: the stand nearest to where the dragon landed is taken, and the
        // dragon must be within 1 of it along X.
        var gate = new[] { play.Find("SunGateStand"), play.Find("MoonGateStand") }.MinBy(stand =>
            Vector2.Distance(stand.Position.XY(), dragon.Position.XY())
        )!;
        Assert.Equal(gate.Position.X, dragon.Position.X, 1f);
    }

    [Fact]
    public void Two_rings_of_a_one_seat_house_send_two_dragons_and_the_later_one_drops_on_finding_it_taken()
    {
        using var play = DragonFixture.Room(
            """
            A: {extends: Playroom/ColorDragon, at: [-6, 0]}
            B: {extends: Playroom/ColorDragon, at: [-3, 0]}
            House:
              at: [6, -2]
              StaticObject:
              ColorDragonSnapperHolderCall: {snapperHolder: Seat}
              children:
                Seat:
                  SnapperHolder: {snapTransforms: [Spot], parameterObject: {class: DataSnapperHolder, snapTags: Toy}}
                  children: {Spot: }
            """
        );
        Hover(play);
        var house = play.Find<ColorDragonSnapperHolderCall>("House");

        // No frame passes between the two calls, so the seat is still free at the second one and
        // another dragon sets out for it.
        house.Call();
        house.Call();

        Assert.All(Dragons(play), dragon => Assert.Equal("DirectHouses", dragon.Model()));
        play.Wait(10);
        // Sorted by key, since it does not matter which dragon wins the seat: one ends up seated
        // and the other hovers.
        var models = Dragons(play).Select(dragon => dragon.Model()).Order().ToList();
        Assert.Equal(["IdleAfterSnap", "IdleGroundFly"], models);

        // Rung while full, the house sends for nobody: the seated dragon stays.
        house.Call();
        Assert.Equal(["IdleAfterSnap", "IdleGroundFly"], Dragons(play).Select(dragon => dragon.Model()).Order());
    }

    [Theory]
    [InlineData(true, "DirectGates")]
    // Dropped in the air, the dragon hovers.
    [InlineData(false, "PostDragFly")]
    public void A_loaded_flight_goes_on_to_its_caller_or_drops_once_the_load_is_done_without_one(
        bool callerRemains,
        string key
    )
    {
        using var play = DragonFixture.Room(
            """
            A: {extends: Playroom/ColorDragon, at: [-6, 0]}
            Gate: {at: [4, -4], StaticObject: , PandoraGongStandCall: {standPlaces: [.]}, PhysicsSingleCircle: {bodyType: Others, radius: 0.5}}
            """
        );
        var dragon = play.Find("A");
        Hover(play);
        play.Find<PandoraGongStandCall>("Gate").Call();
        play.Wait(0.2f);
        // Taken 0.2 seconds after the call, so the saved state holds a flight still bound for the
        // gate.
        var saved = dragon.Behaviour().GetState()!;
        if (!callerRemains)
            play.Find("Gate").DestroyNow();

        // ApplyState alone brings the flight back in both cases, even with the gate destroyed.
        // PostLoad then settles it: with the gate there the key stays DirectGates, and without it
        // the dragon drops into PostDragFly.
        dragon.Behaviour().ApplyState(saved);
        Assert.Equal("DirectGates", dragon.Model());
        dragon.Behaviour().PostLoad();

        Assert.Equal(key, dragon.Model());
    }

    /// <summary>Lets every dragon go in the air, where it hovers and is listed among the flyers.</summary>
    private static void Hover(Playthrough play)
    {
        // Waits for one dragon to hover before the next is let go, so they take to the air one
        // after another in name order.
        foreach (var dragon in Dragons(play))
        {
            dragon.LetGo(dragon.Position.X, 2);
            play.WaitForModel(dragon, "IdleGroundFly");
        }
    }

    /// <summary>
    /// The query runs anew at each enumeration and so shows the stage as it is then. Sorting by
    /// name gives the fixed order that checks by position, such as the ring sizes, depend on.
    /// </summary>
    private static IEnumerable<Node> Dragons(Playthrough play) =>
        Stage.FindAll<ColorDragonBehaviourModel>().Select(model => model.Node).OrderBy(node => node.Name);

    /// <summary>
    /// Valid only while the dragon is on a flight of this type, circling or bound for a gate; the
    /// cast throws for a placement model of another type.
    /// </summary>
    private static ColorDragonCenterAutoFlyPlacementModel Flight(Node dragon) =>
        (ColorDragonCenterAutoFlyPlacementModel)dragon.Behaviour().GetCurModel()!;

    /// <summary>
    /// Null when the flight's parameters are of another type or hold no caller. Two nulls would
    /// count as equal, so the test with two gate stands fails if neither dragon has a caller.
    /// </summary>
    private static ColorDragonCallBase? Caller(Node dragon) =>
        (Flight(dragon).GetParameters() as LeviathanInertionCallParameters)?.m_Caller;
}
