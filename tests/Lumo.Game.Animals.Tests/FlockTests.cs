using Lumo.Animals;
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The farm's hen and her three chicks, at the farm of the viking village (x 4 to 20).</summary>
public sealed class FlockTests
{
    /// <summary>The pump's base, which the yard's walks go round below.</summary>
    private static readonly (float Left, float Right, float Bottom, float Top) Gap = (9.2f, 11.5f, -3.9f, -2.7f);

    private static Playthrough AtTheFarm() => Playthrough.In("VikingsProject", floor: 0, x: 12);

    [Fact]
    public void The_chicks_run_after_the_carried_hen_and_ring_her_where_she_is_set_down_keeping_round_the_pumps_base()
    {
        using var play = AtTheFarm();
        var hen = play.Find("Hen");
        var chicks = play.FindAll("Chick");
        var flapping = hen.Find("Facing")!.Get<ClipPlayer>()!;
        play.Press(Uncovered(play, hen));
        play.Move((15.5f, -3.4f), seconds: 0.6f);
        play.WaitUntil(() => chicks.All(chick => chick.Model() == "MasterDrag"));
        Assert.True(flapping.IsPlayingClip("Flap"));

        play.Release();
        Assert.False(flapping.IsPlaying);
        var crossed = false;
        play.Stepped += WatchTheGap;
        play.WaitUntil(() => chicks.All(StandsByTheHen(hen)), seconds: 15);
        play.Stepped -= WatchTheGap;
        Assert.False(crossed);
        Assert.All(chicks, chick => Assert.InRange(chick.Position.X - hen.Position.X, -2.1f, 2.1f));

        play.Restart();
        hen = play.Find("Hen");
        chicks = play.FindAll("Chick");
        play.WaitUntil(() => chicks.All(StandsByTheHen(hen)));
        Assert.All(chicks, chick => Assert.InRange(chick.Position.X - hen.Position.X, -2.1f, 2.1f));

        void WatchTheGap()
        {
            foreach (var chick in chicks)
            {
                var p = chick.Position;
                crossed |= p.X > Gap.Left && p.X < Gap.Right && p.Y > Gap.Bottom + 0.05f && p.Y < Gap.Top;
            }
        }
    }

    [Fact]
    public void Carried_off_the_farm_the_hen_leaves_her_chicks_to_go_into_the_coop_until_she_is_brought_back()
    {
        using var play = AtTheFarm();
        var chicks = play.FindAll("Chick");
        CarryTheHen(play, toTheEdge: Spot.Pixel(1275, 450));
        play.Release();
        play.WaitUntil(() => chicks.All(IsIndoors), seconds: 20);

        play.Restart();
        chicks = play.FindAll("Chick");
        play.Wait(1);
        Assert.All(chicks, chick => Assert.True(IsIndoors(chick)));

        play.Enter("VikingsProject", floor: 0, x: play.Find("Hen").Position.X);
        CarryTheHen(play, toTheEdge: Spot.Pixel(3, 450));
        play.WaitUntil(() => Camera.Main!.Node.Position.X < 20);
        play.Move((16, -3.9f), seconds: 0.8f);
        play.Release();
        chicks = play.FindAll("Chick");
        play.WaitUntil(() => chicks.All(StandsByTheHen(play.Find("Hen"))), seconds: 20);
        Assert.All(chicks, chick => Assert.Equal(Vector3.One, chick.LocalScale));
    }

    [Fact]
    public void A_bag_of_grain_bursts_where_it_lands_and_each_chick_pecks_up_a_seed_of_its_own_until_none_are_left()
    {
        using var play = AtTheFarm();
        var chicks = play.FindAll("Chick");
        play.Drag("FarmSeedSack", (13, -3.9f), seconds: 0.8f);
        play.WaitUntil(() => play.FindAll("Seed").Count == 5);
        Assert.Empty(play.FindAll("SeedBag"));
        Assert.NotEmpty(play.FindAll("PackOpen"));

        var shared = false;
        play.Stepped += WatchTheSeeds;
        play.WaitUntil(() => play.FindAll("Seed").Count == 0, seconds: 30);
        play.Stepped -= WatchTheSeeds;
        Assert.False(shared);
        play.WaitUntil(() => chicks.All(StandsByTheHen(play.Find("Hen"))), seconds: 15);

        void WatchTheSeeds()
        {
            var going = chicks
                .Select(chick => chick.Behaviour().GetCurModel())
                .OfType<VikingsChickenChildTakeSeedPlacementModel>()
                .Select(model => model.GetSeed())
                .OfType<object>()
                .ToList();
            shared |= going.Count != going.Distinct().Count();
        }
    }

    [Fact]
    public void A_chick_leaves_alone_a_seed_that_a_finger_puts_away_in_a_holder_while_it_runs_for_it()
    {
        using var play = AtTheFarm();
        play.Drag("FarmSeedSack", (13, -3.9f), seconds: 0.8f);
        // The lowest seed is the nearest, so that a finger on it takes that one and not a neighbour.
        VikingsChickenChildTakeSeedPlacementModel? going = null;
        play.WaitUntil(() =>
        {
            var lowest = play.FindAll("Seed")
                .Where(seed => seed.Model() == "IdleGround")
                .MinBy(seed => seed.Position.Y);
            going = play.FindAll("Chick")
                .Select(chick => chick.Behaviour().GetCurModel())
                .OfType<VikingsChickenChildTakeSeedPlacementModel>()
                .FirstOrDefault(model => lowest is not null && model.GetSeed()?.Node == lowest);
            return going is not null;
        });
        var seed = going!.GetSeed()!.Node;
        var chick = going.GetParent().Node;

        // Under the pump's spout.
        play.Drag(seed, (10.9f, -2.9f), seconds: 0.3f);
        play.WaitUntil(() => chick.Model() != "TakeSeed", seconds: 10);
        play.Wait(3);

        Assert.True(seed.Exists());
        Assert.True(seed.IsUnder(play.Find("FarmPump")));
    }

    [Fact]
    public void A_save_while_the_bag_falls_keeps_the_seeds_where_they_would_land_and_no_bag()
    {
        using var play = AtTheFarm();
        play.Press("FarmSeedSack");
        play.Move((13, -1), seconds: 0.6f);
        play.Release();
        play.Step();
        Assert.Single(play.FindAll("SeedBag"));

        play.Restart();

        Assert.Empty(play.FindAll("SeedBag"));
        var seeds = play.FindAll("Seed");
        Assert.Equal(5, seeds.Count);
        Assert.All(seeds, seed => Assert.Equal("IdleGround", seed.Model()));
        Assert.All(seeds, seed => Assert.InRange(seed.Position.Y, -5, -2.5f));
    }

    [Fact]
    public void A_chick_carried_past_the_yards_reach_slips_from_the_finger_and_falls_back_into_the_yard()
    {
        using var play = AtTheFarm();
        var chick = play.FindAll("Chick")[0];
        play.Press(chick);
        play.Move((chick.Position.X, 4.9f), seconds: 1);
        Assert.NotEqual("InputDown", chick.Model());
        Assert.InRange(chick.Position.Y, -5, 4.6f);
        play.Release();
        play.WaitUntil(() => chick.Model() is "MasterIdle");
        Assert.InRange(chick.Position.Y, -5, -2.5f);
    }

    /// <summary>
    /// A chick put at each point of the yard's walks, in rows up to the top: nowhere does the cart, the scarecrow or
    /// another fixture hide it wholly, as it stands at the depth of its feet.
    /// </summary>
    [Fact]
    public void Nowhere_on_the_yards_walks_is_a_chick_hidden_behind_the_farms_fixtures()
    {
        using var play = AtTheFarm();
        var hen = play.Find("Hen");
        // The hen and the other chicks keep to the yard's bottom left, out of the way.
        hen.Require<DynamicPosition>().SetGamePosition(new Vector3(5.2f, -4.8f, hen.Position.Z));
        hen.Behaviour().CreatePlacementModel("PostDrag");
        play.WaitForModel(hen, "IdleGround");
        var chick = play.FindAll("Chick")[0];
        play.WaitUntil(() => chick.Model() == "MasterIdle");
        var master = chick.Get<VikingsChickenChildBehviourModel>()!.GetMasterIdlePosition();
        var path = GroundPath.Instance!;
        var hidden = new List<string>();
        // From the coop's right to the yard's end, in rows from its top down to just in front of the cart, above the
        // corner button.
        for (var i = 0; i <= 52; i++)
        for (var j = 0; j <= 5; j++)
        {
            var at = new Vector2(6.5f + i * 0.25f, -2.7f - j * 0.2f);
            if (path.GetNearestAdvPosition(at).Position is var on && Vector2.Distance(on, at) > 0.01f)
                continue;
            var walk = Assert.IsType<VikingsChickenChildMasterIdlePlacementModel>(chick.Behaviour().GetCurModel());
            // A walk of one point: the chick is there at once, at the depth it measures under its feet.
            walk.ApplyState(FormattableString.Invariant($"{master.X:R} {master.Y:R}|0;{at.X:R} {at.Y:R}"));
            play.Step(12);
            var showing = Pixels.Showing(chick);
            // In the open a chick fills about half its box; behind the cart, a twentieth of it or none.
            if (showing < 0.2f)
                hidden.Add(FormattableString.Invariant($"{at}: {showing:P0}"));
        }
        Assert.Empty(hidden);
    }

    /// <summary>
    /// The floor the view has left goes off a moment later, and a chick walks on meanwhile: a fall it begins just then
    /// must not stop halfway, holding the chick for good.
    /// </summary>
    [Fact]
    public void A_chick_that_starts_to_fall_as_the_view_leaves_its_floor_lands_before_the_floor_goes_off()
    {
        using var play = AtTheFarm();
        var chick = play.FindAll("Chick")[0];
        CameraControll.Instance.SwitchFloor(1, 0, instant: false);
        play.WaitUntil(() => CameraControll.Instance.Get<CameraUserMover>() is not null);
        play.Wait(0.45f);
        chick.Behaviour().CreatePlacementModel("PostDrag");
        play.Wait(2);

        Assert.False(FloorsManager.Instance.GetFloorTransforms()[0].ActiveSelf);
        Assert.NotEqual("PostDrag", chick.Model());
        Assert.Equal("", chick.Behaviour().GetLockSession());
    }

    /// <summary>A walk ended at once, as when the view leaves the floor, takes the chick's touch shape along to where it stands.</summary>
    [Fact]
    public void A_chick_whose_walk_is_ended_at_once_can_be_picked_up_where_it_stands()
    {
        using var play = AtTheFarm();
        // The hen is carried out into the open yard first, away from the house and the nest, so that the chicks
        // gather where nothing fixed stands in front of them.
        play.Drag("Hen", to: (8.7f, -3.5f));
        play.Wait(2);
        var chick = play.FindAll("Chick")[0];
        var far = new Vector3(play.Find("Hen").Position.X + 8, -3.9f, chick.Position.Z);
        chick.Require<DynamicPosition>().SetGamePosition(far);
        chick.Behaviour().CreatePlacementModel("MasterIdle");
        play.Step(5);

        chick.Behaviour().InstantFinalization();
        play.Step();
        Assert.True(Vector2.Distance(far.XY(), chick.Position.XY()) > 3);
        // Its spot by the hen is chosen by chance, and may be just behind another chick or the hen, which then rightly
        // takes a press on their overlap: the finger goes where only this chick is.
        play.Press(Uncovered(play, chick));

        Assert.Equal("InputDown", chick.Model());
    }

    /// <summary>
    /// The point nearest the middle of a bird's touch shape, on a fine grid round where the bird stands, that no other
    /// touch shape in front of it takes. It is sought round the bird itself, not round its touch shape, so a shape left
    /// behind elsewhere yields none.
    /// </summary>
    private static (float X, float Y) Uncovered(Playthrough play, Node bird)
    {
        const float Step = 0.05f;
        var own = TouchShapes(bird).ToList();
        var depth = own.Max(shape => shape.Node.Position.Z);
        var before = TouchShapes(play.Find("World/Floor0"))
            .Where(shape => shape.GetRoot() != bird && shape.Node.Position.Z < depth)
            .ToList();
        var middle = own[0].GetBoundingPosition();
        var points = (
            from i in Enumerable.Range(-20, 41)
            from j in Enumerable.Range(-10, 41)
            let point = bird.Position.XY() + new Vector2(i, j) * Step
            where own.Any(shape => shape.Collides(point)) && !before.Any(shape => shape.Collides(point))
            orderby Vector2.Distance(point, middle)
            select point
        ).ToList();
        Assert.True(points.Count > 0, $"Nothing in front leaves any of {bird.Name} uncovered where it stands.");
        return (points[0].X, points[0].Y);
    }

    private static IEnumerable<PhysicsBody> TouchShapes(Node node) =>
        node.GetAllInChildren<PhysicsBody>()
            .Where(shape => shape.GetBodyType() == PhysicsBodyType.Click && shape.IsEnabled());

    private static void CarryTheHen(Playthrough play, Spot toTheEdge)
    {
        play.Press(Uncovered(play, play.Find("Hen")));
        play.Move(toTheEdge, seconds: 0.6f);
        play.Wait(3);
    }

    /// <summary>
    /// At its spot on the ring round the hen, pecking at nothing: not just given a new spot, as a chick stands for a
    /// moment before it runs off to it.
    /// </summary>
    private static Func<Node, bool> StandsByTheHen(Node hen) =>
        chick =>
            chick.Model() == "MasterIdle"
            && chick.Get<VikingsChickenChildAnimator>()?.GetAnimation() == "Idle"
            && MathF.Abs(chick.Position.X - hen.Position.X) <= 2.1f
            && MathF.Abs(chick.Position.Y - hen.Position.Y) <= 1.1f;

    private static bool IsIndoors(Node chick) => chick.Model() == "Home" && chick.LocalScale == Vector3.Zero;
}
