/*
 * Follows a seed from the pack to a grown plant and on to its last plucked flower, mostly through
 * real presses and drags in the garden. SowAlong carries the pack over places, SowOne returns what
 * then sits in a place's holder, and Water pours one fixed amount on it. The sown node is the
 * plant itself, and its growth state, its place's look and its crown of flowers are read from
 * components on it. Nodes must be looked up again after a restart, which is why the pack and the
 * places are found by name on each use.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SeedBedTests : IDisposable
{
    /// <summary>
    /// The amount of one pour. The expected step lists depend on it, so another value would shift
    /// the pour at which each step comes.
    /// </summary>
    private const int Drop = 150;
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 0, x: -8);

    public void Dispose() => m_Play.Dispose();

    private Node TulipPack => m_Play.Find("SeedPack%gardens-allotment_1");

    private SeedPackCounter Counter => TulipPack.Get<SeedPackCounter>()!;

    private Node Place(string name) => m_Play.Find(name);

    private static SnapperHolder Holder(Node place) => place.Get<SnapperHolder>()!;

    private static SeedPlaceVisualsType Look(Node place) => place.Get<SeedPlaceVisuals>()!.GetVisualState();

    /// <summary>Holds the pack and carries it over each place in turn, lingering there, then lets go.</summary>
    private void SowAlong(params Node[] places)
    {
        var start = TulipPack.Position;
        // Takes hold 0.4 above the pack's position. The press stays down for the whole path, so
        // the pack is carried on from place to place until Release.
        m_Play.Press(start + new Vector3(0, 0.4f, 0));
        // Up clear of the front row first, whose holes it would sow on the way.
        m_Play.Move((start.X, -2f), 0.4f);
        foreach (var place in places)
        {
            m_Play.Move(place.Position + new Vector3(0, 0.36f, 0), 0.4f);
            // The lingering gives the pack time to pour. Merely passing over a hole may sow it
            // too, which the callers have to allow for.
            m_Play.Wait(0.6f);
        }
        m_Play.Release();
        m_Play.Wait(1);
    }

    /// <summary>
    /// Needs the place to be open and empty. It fails on a null holder entry if the seed did not
    /// land there.
    /// </summary>
    private Node SowOne(string place)
    {
        SowAlong(Place(place));
        return Holder(Place(place)).GetAnySnappedSnapper()!.Node;
    }

    /// <summary>Where a child takes hold of a flower: by its head, above the leaves of its plant.</summary>
    private static Vector3 Bloom(Node flower) => flower.Position + new Vector3(0, 0.9f, 0);

    /// <summary>
    /// The level changes inside the call, so the growth state can be read straight afterwards
    /// without stepping the game.
    /// </summary>
    private static int Water(Node plant) =>
        plant.Get<GardenGrowingLC>()!.ChangeLiquidLevel(Drop, null, null, LiquidContainer.WaterColor, false);

    [Fact]
    public void A_pack_carried_along_a_row_sows_one_seed_in_each_hole_and_passes_a_closed_place_and_a_sown_one()
    {
        var a1 = Place("AllotmentPlaceA1");
        SowAlong(a1);
        // One hole takes a single seed although the pack lingers over it, which leaves 9.
        Assert.Equal(9, Counter.GetSeedsCount());

        // A1 already holds its seed, and A2 is closed ground.
        Place("AllotmentPlaceA2").Get<SeedPlaceVisuals>()!.SetVisual(SeedPlaceVisualsType.Closed);
        SowAlong(a1, Place("AllotmentPlaceA2"), Place("AllotmentPlaceA3"), Place("AllotmentPlaceA4"));

        // Each seed poured went into a place of its own; what the pack passed on the way may have had one too.
        var sown = Enumerable
            .Range(1, 7)
            .SelectMany(i => new[] { $"AllotmentPlaceA{i}", $"AllotmentPlaceB{i}" })
            .Select(name => Holder(Place(name)).GetSnappedCount())
            .ToList();
        Assert.All(sown, count => Assert.InRange(count, 0, 1));
        // What the pack has lost must equal what the places hold, so no seed is spilt or counted
        // twice.
        Assert.Equal(SeedPackCounter.FullPack - Counter.GetSeedsCount(), sown.Sum());
        foreach (var name in new[] { "AllotmentPlaceA1", "AllotmentPlaceA3", "AllotmentPlaceA4" })
        {
            Assert.Equal(1, Holder(Place(name)).GetSnappedCount());
            Assert.StartsWith("TulipSeed", Holder(Place(name)).GetAnySnappedSnapper()!.Node.Name);
        }
        Assert.Equal(0, Holder(Place("AllotmentPlaceA2")).GetSnappedCount());
        // A sown place keeps the look of a hole. It changes to Grow only with the growth of its
        // plant.
        Assert.Equal(SeedPlaceVisualsType.Hole, Look(a1));
    }

    [Fact]
    public void The_last_seed_is_sown_alone_then_the_pack_crumbles_into_rubbish_and_stays_so_after_a_restart()
    {
        // Set directly so that the first hole uses up the pack and the second finds it empty.
        Counter.m_SeedsLeft = 1;
        SowAlong(Place("AllotmentPlaceA1"), Place("AllotmentPlaceA2"));

        Assert.Equal(0, Counter.GetSeedsCount());
        Assert.Equal(1, Holder(Place("AllotmentPlaceA1")).GetSnappedCount());
        Assert.Equal(0, Holder(Place("AllotmentPlaceA2")).GetSnappedCount());
        m_Play.Wait(1.5f);
        Assert.True(TulipPack.Find("Head/Tilt/Pouring/Crumbled")!.IsActive);
        Assert.False(TulipPack.Find("Head/Tilt/Pouring/Icons")!.IsActive);
        Assert.True(TulipPack.Get<DynamicObject>()!.CanRecycle());

        // An empty pack pours nothing.
        SowAlong(Place("AllotmentPlaceA3"));
        Assert.Equal(0, Holder(Place("AllotmentPlaceA3")).GetSnappedCount());

        m_Play.Restart();
        Assert.Equal(0, Counter.GetSeedsCount());
        Assert.True(TulipPack.Find("Head/Tilt/Pouring/Crumbled")!.IsActive);
        // The load must go straight to the crumbled look and not show the pack as closed, as a
        // full one might be.
        Assert.False(TulipPack.Find("Head/Tilt/Pouring/Closed")!.IsActive);
        Assert.True(TulipPack.Get<DynamicObject>()!.CanRecycle());
    }

    [Fact]
    public void Water_grows_a_seed_one_step_a_pour_with_a_peep_for_each_step_but_the_last_which_sprouts_instead()
    {
        var plant = SowOne("AllotmentPlaceA1");
        var growing = plant.Get<GardenGrowingLC>()!;

        // 150 of 1500 is 10 %: 30 % is reached by the third pour and counted at the start of the fourth.
        var steps = new List<int>();
        var peeps = new List<bool>();
        var sprouted = false;
        // The level stands at 30, 60 and 90 % after pours 3, 6 and 9, and each is counted one pour
        // later. The state therefore rises at pours 4, 7 and 10, which gives three of each number
        // in the list.
        for (var pour = 0; pour < 12; pour++)
        {
            var before = growing.GetCurrentState();
            Water(plant);
            steps.Add(growing.GetCurrentState());
            // Pours that change nothing are skipped, so the list of peeps gets one entry for each
            // growth step.
            if (growing.GetCurrentState() == before)
                continue;
            m_Play.Wait(0.3f);
            peeps.Add(Loudness.IsHeard(CastleSounds.Floor2.MousePeekOut));
            // Overwritten at each step, so after the loop it tells whether the last step was the
            // one that sprouted.
            sprouted = SproutSounds.Any(Loudness.IsHeard);
            m_Play.Wait(1);
        }
        Assert.Equal([0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3], steps);
        Assert.Equal([true, true, false], peeps);
        Assert.True(sprouted);
        Assert.Equal(SeedPlaceVisualsType.Grow, Look(Place("AllotmentPlaceA1")));

        // Grown, the plant takes no more water and its flowers can be touched.
        Assert.True(growing.IsFullGrow());
        Assert.False(growing.GetPhysicsBody().IsEnabled());
        var flowers = plant.Find("Plant/Crown")!.Get<GardenGrowSH>()!.GetSnappedSnappers();
        // The crown's list can hold null for an empty slot, so only filled slots are counted.
        Assert.Equal(3, flowers.Count(flower => flower is not null));
        Assert.All(flowers, flower => Assert.True(flower!.Node.GetInChildren<PhysicsBody>()!.IsEnabled()));
    }

    [Fact]
    public void A_seed_flooded_at_once_still_grows_a_step_a_pour()
    {
        var plant = SowOne("AllotmentPlaceA2");
        var growing = plant.Get<GardenGrowingLC>()!;
        // 95 % lies past all three thresholds, yet each pour moves the state by one only: 1, 2, 3,
        // and then 3 again because the plant is full grown.
        growing.Fill(95, LiquidContainer.WaterColor, null);

        // The tuple is evaluated from left to right, so the water is poured before the state is
        // read. ToList runs the four pours once, in order.
        var steps = Enumerable.Range(0, 4).Select(_ => (Water(plant), growing.GetCurrentState()).Item2).ToList();

        Assert.Equal([1, 2, 3, 3], steps);
    }

    [Fact]
    public void A_grown_plant_comes_back_grown_and_silent_and_goes_with_its_last_flower_closing_its_place()
    {
        var plant = SowOne("AllotmentPlaceA1");
        // The quick way to a grown plant: fill it past the last threshold, then pour once for each
        // of the three steps. The wait after it leaves time for the flowers to come out.
        plant.Get<GardenGrowingLC>()!.Fill(95, LiquidContainer.WaterColor, null);
        for (var pour = 0; pour < 3; pour++)
            Water(plant);
        m_Play.Wait(3);

        m_Play.Restart();

        var place = Place("AllotmentPlaceA1");
        plant = Holder(place).GetAnySnappedSnapper()!.Node;
        var growing = plant.Get<GardenGrowingLC>()!;
        Assert.True(growing.IsFullGrow());
        Assert.False(growing.GetPhysicsBody().IsEnabled());
        Assert.Equal(SeedPlaceVisualsType.Grow, Look(place));
        // Read before any waiting, so that a sprouting sound started by the load could not have
        // faded away unheard.
        Assert.DoesNotContain(SproutSounds, Loudness.IsHeard);
        m_Play.Wait(0.1f);

        var crown = plant.Find("Plant/Crown")!.Get<GardenGrowSH>()!;
        var flowers = crown.GetSnappedSnappers().Select(flower => flower!.Node).ToList();
        // The middle flower stands in front of the other two.
        m_Play.Drag(Bloom(flowers[1]), (place.Position.X + 2, -4.5f));
        m_Play.Wait(1);
        Assert.Equal(2, crown.GetSnappedCount());
        // A plucked flower has its full size once it is off the plant, and the plant lives on
        // while two others remain.
        Assert.Equal(Vector3.One, flowers[1].LocalScale);
        Assert.True(plant.Exists());

        m_Play.Drag(Bloom(flowers[0]), (place.Position.X + 3, -4.5f));
        m_Play.Drag(Bloom(flowers[2]), (place.Position.X + 4, -4.5f));
        m_Play.Wait(1);
        // With the last flower gone the plant is removed, its holder is emptied and the place
        // closes. The flowers are no longer part of it and remain.
        Assert.False(plant.Exists());
        Assert.Equal(0, Holder(place).GetSnappedCount());
        Assert.Equal(SeedPlaceVisualsType.Closed, Look(place));
        Assert.All(flowers, flower => Assert.True(flower.Exists()));

        m_Play.Restart();
        Assert.Equal(SeedPlaceVisualsType.Closed, Look(Place("AllotmentPlaceA1")));
    }

    [Fact]
    public void A_touched_flower_turns_plain_for_good_and_its_sway_restarts_only_when_stopped()
    {
        var plant = SowOne("AllotmentPlaceA1");
        plant.Get<GardenGrowingLC>()!.Fill(95, LiquidContainer.WaterColor, null);
        for (var pour = 0; pour < 3; pour++)
            Water(plant);
        m_Play.Wait(3);
        var flower = plant.Find("Plant/Crown")!.Get<GardenGrowSH>()!.GetSnappedSnappers()[1]!.Node;
        var swing = flower.Get<GardenFlowerSwingAnim>()!;
        var player = flower.Find("Art")!.Get<ClipPlayer>()!;

        swing.Play(GardenFlowerSwingAnim.IdleClip);
        m_Play.Wait(0.5f);
        var played = player[GardenFlowerSwingAnim.IdleClip]!.Time;
        // Playing a clip that already runs must leave its time alone. Half a second has passed, so
        // a restart would show up as a smaller time.
        swing.Play(GardenFlowerSwingAnim.IdleClip);
        Assert.Equal(played, player[GardenFlowerSwingAnim.IdleClip]!.Time);
        swing.StopPlay(GardenFlowerSwingAnim.IdleClip);
        Assert.Equal(0, player[GardenFlowerSwingAnim.IdleClip]!.Time);

        // The tap alone turns the flower plain: its leaf is hidden at once, and the saved state
        // hides it again after the load.
        m_Play.Tap(Bloom(flower));
        Assert.False(flower.Find("Art/Leaf")!.IsActive);
        m_Play.Restart();
        var again = m_Play.Find(flower.Name);
        Assert.True(again.Get<GardensFlowerStateComponent>()!.IsSimplified());
        Assert.False(again.Find("Art/Leaf")!.IsActive);
    }

    /// <summary>
    /// Any one of these four counts as a sprout, so the tests ask for at least one of them or for
    /// none at all.
    /// </summary>
    private static readonly string[] SproutSounds =
    [
        ForestSounds.Floor2.SproutAp1,
        ForestSounds.Floor2.SproutAp2,
        ForestSounds.Floor2.SproutAp3,
        ForestSounds.Floor2.SproutAp4,
    ];
}
