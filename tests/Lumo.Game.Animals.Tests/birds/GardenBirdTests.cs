/*
 * Plays garden birds through dragging, nesting, saving and loading, and checks the numbering that
 * spreads a brood's chicks over their ways home. GardenBirdTests runs on a lawn built from text,
 * where an owl makes its place known through GroundPath and two nests can trade kinds.
 * BroodRollTests tries the roll by itself, then on the chicks of a loaded place. OakNestTests
 * brings these together: a bird that changes nests draws its chicks after it. Nodes are looked up
 * again after a restart.
 */
using Lumo.Animals;
using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The garden birds on a small lawn with a walk graph, and two nests whose homes they may claim.</summary>
public sealed class GardenBirdTests
{
    /// <summary>
    /// The track written here is the first way in. The ways argument is pasted in right after it,
    /// so it must begin with a comma and can add trackAlt1 and trackAlt2; left empty, the nest has
    /// one way only.
    /// </summary>
    private static string Nest(string name, float x, string kind, string ways = "") =>
        $"{name}: {{extends: Gardens/_BirdNest, stand: [{x}, -3], "
        + $"OwlHome: {{type: {kind}, ground: false, track: [Ways/Left, Ways/LeftIn]{ways}, home: Door, homeRangeTransform: .}}, "
        + "OwlSnapperHolder: {parameterObject: Holds/BirdNest, snapTransforms: [Seat], home: .}}";

    private const string AllWays = ", trackAlt1: [Ways/Above, Ways/AboveIn], trackAlt2: [Ways/Right, Ways/RightIn]";

    private static readonly string Lawn = GardenLawn.With(
        Nest("ParrotNest", -6, "Parrot", AllWays),
        Nest("OwlNest", 14, "Owl"),
        // A home of no nest: only nests hand their homes over.
        "LoneHome: {stand: [20, -3], OwlHome: {type: Owl, track: [.], home: ., homeRangeTransform: .}}",
        GardenLawn.Walks(west: (-6, 11.8f), east: (18, 35.8f), left: -12, right: 36)
    );

    private static Playthrough OnTheLawn() => Playthrough.InLocation(Lawn, "things: [Owl: [4, -3.6]]");

    /// <summary>
    /// Read from GroundPath anew at each use, so the same name gives the place before and after a
    /// step. While the owl rests on the ground this is none and Resting holds its place; while it
    /// is held, it is the other way round.
    /// </summary>
    private static Vector2 Flying => GroundPath.Instance!.GetDragPosition(VikingsChickenType.Owl);

    private static Vector2 Resting => GroundPath.Instance!.GetIdlePosition(VikingsChickenType.Owl);

    [Fact]
    public void Let_go_in_the_air_it_flies_on_and_hovers_telling_its_chicks_and_set_on_the_ground_it_rests_there()
    {
        using var play = OnTheLawn();
        var owl = play.Find("Owl");
        play.Step(2);
        Assert.Equal("IdleGround", owl.Model());
        Assert.Equal(owl.Position.XY(), Resting);
        Assert.True(GroundPath.IsNone(Flying));

        play.Press(owl);
        play.Move((6, 1), seconds: 0.5f);
        Assert.Equal("InputDown", owl.Model());
        Assert.True(GroundPath.IsNone(Resting));
        Assert.InRange(Vector2.Distance(Flying, owl.Position.XY()), 0, 0.3f);

        play.Release();
        Assert.Equal("Gravity", owl.Model());
        Assert.False(GroundPath.IsNone(Flying));
        play.WaitUntil(() => owl.Model() == "Idle", seconds: 10);
        Assert.True(owl.Position.Y > -1, $"hovers in the air at {owl.Position.Y}");
        Assert.InRange(Vector2.Distance(Flying, owl.Position.XY()), 0, 0.01f);

        // A hovering bird must come back hovering: Idle, with its flying place set again, and not
        // dropped to IdleGround.
        play.Restart();
        owl = play.Find("Owl");
        play.Step(2);
        Assert.Equal("Idle", owl.Model());
        Assert.False(GroundPath.IsNone(Flying));

        play.Drag(owl, (2, -3.7f));
        play.WaitUntil(() => owl.Model() == "IdleGround", seconds: 5);
        Assert.True(GroundPath.IsNone(Flying));
        Assert.Equal(owl.Position.XY(), Resting);
    }

    [Theory]
    [InlineData(0.1f, "PostDragGround")]
    [InlineData(0.11f, "PostDragFly")]
    public void Feet_more_than_a_tenth_above_the_ground_found_under_them_are_in_the_air(float height, string key)
    {
        // The ground is at height -3, so feet at -2.9 still count as standing and feet at -2.89 as
        // flying.
        Assert.Equal(key, ComplexBirdPostDragPlacementModel.ChooseKey(true, new Vector2(1, height - 3), new(1, -3)));
        // With no ground found the points do not matter: they are equal here, which would
        // otherwise choose PostDragGround.
        Assert.Equal("PostDragFly", ComplexBirdPostDragPlacementModel.ChooseKey(false, Vector2.Zero, Vector2.Zero));
    }

    [Fact]
    public void A_bird_in_a_nest_takes_its_home_over_and_the_nest_that_had_its_kind_takes_the_other_kind()
    {
        using var play = OnTheLawn();
        var parrotNest = play.Find("ParrotNest").Get<OwlHome>()!;
        var owlNest = play.Find("OwlNest").Get<OwlHome>()!;
        var lone = play.Find("LoneHome").Get<OwlHome>()!;

        // Setting the owl in the nest sets off the exchange: the parrot's home turns to Owl and
        // the owl's former home to Parrot, so both kinds keep a nest. LoneHome is of kind Owl too,
        // but has no OwlSnapperHolder and is passed over.
        play.Drag("Owl", "ParrotNest");
        play.Step(2);
        var owl = play.Find("Owl");
        Assert.True(owl.IsUnder(play.Find("ParrotNest")));
        Assert.Equal(VikingsChickenType.Owl, parrotNest.GetChickenType());
        Assert.Equal(VikingsChickenType.Parrot, owlNest.GetChickenType());
        Assert.Equal(VikingsChickenType.Owl, lone.GetChickenType());
        Assert.Equal("Lay", owl.Get<BeeAnimator>()!.GetLastAnimation());

        // Asking again for the kind the nest already has must change nothing; a blind swap would
        // turn both kinds back.
        play.Find("ParrotNest").Get<OwlSnapperHolder>()!.ExchangeIfNeeded(VikingsChickenType.Owl);
        Assert.Equal(VikingsChickenType.Owl, parrotNest.GetChickenType());
        Assert.Equal(VikingsChickenType.Parrot, owlNest.GetChickenType());

        // The ways in are taken in turn, and a home with one way has only that.
        Assert.Equal(3, parrotNest.GetTrackCount());
        // The index wraps by the track count: 4 mod 3 is 1, the way trackAlt1 adds, whose first
        // point is Above. With a single way, 5 wraps to 0.
        Assert.Same(parrotNest.GetTrack(1), parrotNest.GetTrack(4));
        Assert.Equal("Above", parrotNest.GetTrack(4)[0].Name);
        Assert.Same(owlNest.GetTrack(0), owlNest.GetTrack(5));
    }

    [Fact]
    public void A_saved_record_of_another_kind_leaves_it_a_home_bird_and_still_brings_back_what_it_was_doing()
    {
        using var play = OnTheLawn();
        var bird = play.Find("Owl").Get<ComplexBirdBehaviourModel>()!;
        bird.m_HomeBoy = true;
        // This record type brings no HomeBoy, so the flag set above stays while Model is still
        // restored. The record type used further down carries both, and there the flag is
        // overwritten.
        bird.ApplyState(new BehaviourModelBaseMicroSaveData { Model = "Idle" });
        Assert.True(bird.IsHomeBoy());
        Assert.Equal("Idle", bird.GetCurModelType());

        bird.ApplyState(new HogBehaviourModelMicroSaveData { Model = "IdleGround", HomeBoy = false });
        Assert.False(bird.IsHomeBoy());
        Assert.Equal("IdleGround", bird.GetCurModelType());
    }
}

/// <summary>How the chicks of a brood number themselves.</summary>
public sealed class BroodRollTests
{
    [Fact]
    public void Chicks_are_numbered_by_the_order_of_their_hashes_each_listed_once_and_an_unlisted_one_is_first()
    {
        var brood = new BroodRoll();
        foreach (var hash in new[] { 50, -7, 12, 50 })
            brood.Join(hash);
        Assert.Equal(3, brood.Count);
        // In order the three distinct hashes are -7, 12 and 50, so 50 gets 2, -7 gets 0 and 12
        // gets 1. By its size 99 would come last, but as it is not listed it gets 0.
        Assert.Equal([2, 0, 1], new[] { 50, -7, 12 }.Select(brood.IndexOf));
        Assert.Equal(0, brood.IndexOf(99));

        // The first 50 leaves, as one saved chick makes way for its loaded self: that one keeps its place.
        brood.Leave(50);
        Assert.Equal(2, brood.IndexOf(50));
        brood.Leave(-7);
        Assert.Equal([1, 0], new[] { 50, 12 }.Select(brood.IndexOf));
    }

    [Fact]
    public void Loaded_chicks_are_numbered_by_their_own_names_so_each_of_a_brood_keeps_to_its_own_way_home()
    {
        using var play = Playthrough.In("BunnyGardensProject", floor: 1, x: 24);
        foreach (var (first, second) in new[] { ("Owlet", "Owlet2"), ("ParrotChick", "ParrotChick2") })
        {
            var (a, b) = (play.Find(first), play.Find(second));
            var (na, nb) = (Number(a), Number(b));
            // Compares the order of the two numbers with that of the name hashes, so it holds
            // whichever chick comes first.
            Assert.Equal(BroodRoll.HashOf(a.Name) < BroodRoll.HashOf(b.Name), na < nb);
            Assert.NotEqual(na, nb);
            Assert.NotEqual(a.Parent!.Name, b.Parent!.Name);
        }

        static int Number(Node chick) => chick.Get<ComplexBirdSlaveBehaviourModel>()!.GetIndex();
    }
}

/// <summary>The birds of the oak on the gardens' upper floor, each in its nest with its chicks.</summary>
public sealed class OakNestTests
{
    [Fact]
    public void A_finger_takes_the_parrot_from_among_its_chicks_and_the_owl_set_in_its_nest_brings_the_owlets_there()
    {
        using var play = Playthrough.In("BunnyGardensProject", floor: 1, x: 24);
        var parrot = play.Find("OakParrot");
        // By its head, between its chicks.
        play.Press((parrot.Position.X, parrot.Position.Y + 0.85f));
        play.Move((27.5f, 13), seconds: 0.6f);
        play.Release();
        Assert.False(parrot.IsUnder(play.Find("OakBoughNest")));
        var parrotChicks = new[] { play.Find("ParrotChick"), play.Find("ParrotChick2") };
        play.WaitUntil(() => parrotChicks.All(chick => chick.Model() == "FollowMasterFly"), seconds: 5);

        var owl = play.Find("OakHollow/Owl");
        var seat = play.Find("OakBoughNest/Seat");
        play.Press((owl.Position.X, owl.Position.Y + 0.5f));
        play.Move((seat.Position.X, seat.Position.Y + 0.5f), seconds: 0.8f);
        play.Release();
        play.WaitUntil(() => owl.Model() == "IdleAfterSnap");
        var owlets = new[] { play.Find("Owlet"), play.Find("Owlet2") };
        // The owlets make their own way over after their bird, hence the long wait. HomeIdle alone
        // could also mean their old seats in OakHollow, so the nest they are under is checked as
        // well.
        play.WaitUntil(() => owlets.All(owlet => owlet.Model() == "HomeIdle"), seconds: 15);
        Assert.All(owlets, owlet => Assert.True(owlet.IsUnder(play.Find("OakBoughNest"))));

        play.Restart();
        Assert.Equal("IdleAfterSnap", play.Find("OakBoughNest/Owl").Model());
        Assert.All(
            new[] { "Owlet", "Owlet2" },
            name => Assert.True(play.Find(name).IsUnder(play.Find("OakBoughNest")))
        );
        // The bough nest is now the owl's, so after the load the parrot's chicks must still be
        // following their bird in the air and not be seated at home.
        play.Step(2);
        Assert.All(
            new[] { "ParrotChick", "ParrotChick2" },
            name => Assert.Equal("FollowMasterFly", play.Find(name).Model())
        );
    }
}
