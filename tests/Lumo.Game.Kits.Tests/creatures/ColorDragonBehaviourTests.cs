/*
 * Checks where a built dragon comes to rest, which of the logic's lists then holds it, and which
 * way it faces. Each test builds a small room from text, sets decisions such as stone or rider,
 * releases or drags the dragon, and waits for a named model before asserting. List membership is
 * read from the shared ColorDragonLogic instance, which the fixture's room puts in the scene, so a
 * room must exist before Listed is called.
 */
using Lumo.Characters;
using Lumo.Creatures;
using Lumo.Locations;
using Lumo.Objects;

namespace Lumo.Game.Tests;

public class ColorDragonBehaviourTests
{
    /// <summary>
    /// Names the logic's list that holds a dragon; None stands for being in none of them.
    /// </summary>
    public enum List
    {
        None,
        AutoFly,
        Standing,
        Snapped,
    }

    /// <summary>
    /// Height decides between flying and standing, and stone overrides height. A rider released
    /// only 0.08 above the ground still ends up flying, while a stone dragon released at 2 ends in
    /// the ground model and in no list.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, "PostDragFly", "IdleGroundFly", "Fly", List.AutoFly)]
    [InlineData(Playroom.GroundY, false, false, "PostDragIdle", "IdleGround", "Idle", List.Standing)]
    [InlineData(Playroom.GroundY + 0.08f, true, false, "PostDragFly", "IdleGroundFly", "Fly", List.AutoFly)]
    [InlineData(2, false, true, "PostDragIdle", "IdleGround", "IdleStatic", List.None)]
    public void A_built_dragon_let_go_off_the_ground_hovers_unless_it_is_stone_and_is_listed_where_it_rests(
        float y,
        bool rider,
        bool stone,
        string dropKey,
        string restKey,
        string pose,
        List list
    )
    {
        using var play = DragonFixture.Room("Dragon: Playroom/ColorDragon");
        var dragon = play.Find("Dragon");
        var behaviour = dragon.Behaviour();
        if (stone)
            dragon.Decisions().Get<StonedDecisionType>()!.SetOn(true);
        dragon.Decisions().Get<SnapedFlyDecisionType>()!.SetOn(rider);
        play.Wait(1);

        dragon.LetGo(0, y);
        // The drop model is checked before time advances, because the dragon later moves on to its
        // resting model.
        Assert.Equal(dropKey, behaviour.GetCurModelType());
        play.WaitForModel(dragon, restKey);
        play.Wait(0.5f);

        Assert.Equal(pose, dragon.Pose());
        Assert.Equal(list, Listed(behaviour));
    }

    [Fact]
    public void Turning_a_built_dragon_to_stone_drops_it_out_of_the_air()
    {
        using var play = DragonFixture.Room("Dragon: Playroom/ColorDragon");
        var dragon = play.Find("Dragon");
        dragon.LetGo(0, 2);
        play.WaitForModel(dragon, "IdleGroundFly");

        dragon.Decisions().Get<StonedDecisionType>()!.SetOn(true);
        play.WaitForModel(dragon, "IdleGround");
        dragon.AssertAt(0, Playroom.GroundY);

        // Losing the stone state must not lift the dragon again: it keeps the ground model and
        // enters the standing list, although it was flying before it turned to stone.
        dragon.Decisions().Get<StonedDecisionType>()!.SetOn(false);
        play.Wait(0.5f);
        Assert.Equal(("IdleGround", List.Standing), (dragon.Model(), Listed(dragon.Behaviour())));
    }

    [Fact]
    public void Dragons_are_counted_flying_first_then_standing_then_seated()
    {
        using var play = DragonFixture.Room(
            """
            Flyer: {extends: Playroom/ColorDragon, at: [-6, 0]}
            Stander: {extends: Playroom/ColorDragon, at: [-3, 0]}
            Sitter: {extends: Playroom/ColorDragon, at: [3, 0]}
            Ball: {extends: Playroom/Ball, at: [6, 0]}
            Rack: {extends: Playroom/Rack, at: [3, -2]}
            """
        );
        var (flyer, stander, sitter) = (play.Find("Flyer"), play.Find("Stander"), play.Find("Sitter"));
        // The dragons are released in the order sitter, stander, flyer, the reverse of the
        // expected indexes, so the result can't come from release order. The sitter must hover
        // first, then be dragged to the rack.
        sitter.LetGo(3, 2);
        stander.LetGo(-3, Playroom.GroundY);
        play.WaitForModel(sitter, "IdleGroundFly");
        play.Drag(sitter, "Rack");
        play.WaitForModel(sitter, "IdleAfterSnap");
        flyer.LetGo(-6, 2);
        play.WaitForModel(flyer, "IdleGroundFly");

        var logic = ColorDragonLogic.Instance!;
        // Indexes run on across the three groups, giving 0, 1 and 2 here; a thing that is no
        // dragon gets int.MaxValue and so sorts last.
        Assert.Equal(
            [0, 1, 2, int.MaxValue],
            new[] { flyer, stander, sitter, play.Find("Ball") }.Select(thing => logic.GetDragonIndex(thing.Behaviour()))
        );
        Assert.Equal(List.Snapped, Listed(sitter.Behaviour()));
    }

    [Theory]
    [InlineData("Right", true)]
    [InlineData("Left", false)]
    [InlineData("Any", false)]
    public void Carried_over_the_space_before_a_seat_a_dragon_turns_to_the_seat_side(string direction, bool flip)
    {
        // With two dollar signs, single braces are literal text and only the doubled braces insert
        // the direction.
        using var play = DragonFixture.Room(
            $$"""
            Dragon: {extends: Playroom/ColorDragon, at: [-6, 0], FlipObjectDragger: {model: Model}, children: {Model: } }
            Seat: {at: [3, -2], StaticObject: , DragonLeftRightSnapperHolder: {direction: {{direction}}, snapTransforms: [.]} }
            Zone: {at: [1, 0], ColorDragonSnapZone: {holder: Seat, body: .}, PhysicsSingleCircle: {bodyType: Others, radius: 1.5} }
            """
        );
        var dragon = play.Find("Dragon");
        var dragger = dragon.Require<FlipObjectDragger>();
        dragger.SetFlip(true);
        dragger.SetFlip(false);

        play.Press(dragon);
        // The zone is centred at x 1 with radius 1.5, so it begins at -0.5. At -4 the dragon is
        // still outside and must not have turned; the next move takes it to the centre.
        play.Move((-4, 0), seconds: 1);
        Assert.False(dragger.GetFlip());
        play.Move((1, 0), seconds: 2);
        play.Wait(0.2f);
        Assert.Equal(flip, dragger.GetFlip());
        play.Release();
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Put_down_on_ground_that_says_which_way_a_dragon_turns_that_way(bool right, bool flip)
    {
        using var play = DragonFixture.Room(
            "Dragon: {extends: Playroom/ColorDragon, FlipObjectDragger: {model: Model}, children: {Model: } }"
        );
        var dragon = play.Find("Dragon");
        play.Find("Ground").Add<PandoraBallSkipTillCollision>().Right = right;
        // Starting from the opposite flip means the test passes only if landing really changes it.
        dragon.Require<FlipObjectDragger>().SetFlip(!flip);

        dragon.LetGo(0, Playroom.GroundY);
        play.WaitForModel(dragon, "IdleGround");

        Assert.Equal(flip, dragon.Require<FlipObjectDragger>().GetFlip());
    }

    /// <summary>
    /// Finds the one list that holds the dragon. An empty result becomes None, and Assert.Single
    /// fails the test if two lists hold it at once, so each call also checks that the lists don't
    /// overlap.
    /// </summary>
    private static List Listed(BehaviourModelBase dragon)
    {
        var logic = ColorDragonLogic.Instance!;
        List[] lists =
        [
            .. new[]
            {
                (logic.GetAutoFlyDragons(), List.AutoFly),
                (logic.GetStanding(), List.Standing),
                (logic.GetSnapped(), List.Snapped),
            }
                .Where(entry => entry.Item1.Contains(dragon))
                .Select(entry => entry.Item2),
        ];
        return Assert.Single(lists.DefaultIfEmpty(List.None));
    }
}
