/*
 * Exercises the shovel, scissors and seed packs on the allotment's planting places, reading a
 * place's look from SeedPlaceVisuals and its plant from SnapperHolder. Most tests go through
 * HoldOver, which leaves the finger down, so the test itself decides how long the tool works
 * before it calls Release. GrowTulip builds on HoldOver to give the scissors a finished plant. One
 * test bypasses the finger and calls the shovel's collider and action methods directly, to fix the
 * exact order of touches.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class GardenToolTests : IDisposable
{
    /// <summary>
    /// The amount of one pour in GrowTulip; three of them give 450.
    /// </summary>
    private const int Drop = 150;
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 0, x: -8);

    public void Dispose() => m_Play.Dispose();

    private Node Shovel => m_Play.Find("GardenShovel%gardens-allotment_1");

    private Node Scissors => m_Play.Find("GardenScissors%gardens-allotment_1");

    private Node Place(string name) => m_Play.Find(name);

    private static SeedPlaceVisualsType Look(Node place) => place.Get<SeedPlaceVisuals>()!.GetVisualState();

    private static SnapperHolder Holder(Node place) => place.Get<SnapperHolder>()!;

    /// <summary>Takes a tool by its lower end and brings that end onto a place; the finger stays down.</summary>
    private void HoldOver(Node tool, Node place, float lift)
    {
        // The finger presses lift above the tool and ends lift above the place, so a tool that
        // keeps its offset from the finger lands on the place itself. It goes first to y -2 at the
        // tool's own x and only then across.
        m_Play.Press(tool.Position + new Vector3(0, lift, 0));
        m_Play.Move((tool.Position.X, -2f), 0.3f);
        m_Play.Move(place.Position + new Vector3(0, lift, 0), 0.4f);
    }

    /// <summary>Sows a tulip into a dug place and waters it until it is fully grown.</summary>
    private Node GrowTulip(string name)
    {
        var place = Place(name);
        // Sets the hole directly, so that sowing does not depend on the shovel or on how the place
        // looked before.
        place.Get<SeedPlaceVisuals>()!.SetVisual(SeedPlaceVisualsType.Hole);
        var pack = m_Play.Find("SeedPack%gardens-allotment_1");
        HoldOver(pack, place, 0.36f);
        m_Play.Wait(0.6f);
        m_Play.Release();
        m_Play.Wait(1);
        // The pack's hold must have left a plant in the holder by now; if nothing was sown, the
        // test stops here.
        var plant = Holder(place).GetAnySnappedSnapper()!.Node;
        // Fill brings the plant to 95 at once, and the three pours and 3 seconds that follow carry
        // it through the rest of its growth. Without them it would still count as growing, and the
        // scissors would leave it alone.
        plant.Get<GardenGrowingLC>()!.Fill(95, LiquidContainer.WaterColor, null);
        for (var pour = 0; pour < 3; pour++)
            plant.Get<GardenGrowingLC>()!.ChangeLiquidLevel(Drop, null, null, LiquidContainer.WaterColor, false);
        m_Play.Wait(3);
        return plant;
    }

    [Fact]
    public void The_shovel_held_on_closed_ground_digs_a_hole_once_it_has_dug_long_enough_and_the_hole_stays()
    {
        var place = Place("AllotmentPlaceB2");
        Assert.Equal(SeedPlaceVisualsType.Closed, Look(place));
        var head = Shovel.Find("Head")!;
        var digging = head.Get<ClipPlayer>()!;

        HoldOver(Shovel, place, 0.3f);
        // After one second the digging has begun but not finished: the clip runs while the ground
        // still looks closed.
        m_Play.Wait(1f);
        Assert.Equal(SeedPlaceVisualsType.Closed, Look(place));
        Assert.True(digging.IsPlayingClip(GardensShovel.RunClip));
        // The blade has gone onto the place, wherever the finger holds the shovel.
        Assert.Equal(place.Position.X, head.Position.X, 0.05f);

        // Let go half-way: the next hold digs the full time again.
        m_Play.Release();
        m_Play.Wait(0.5f);
        HoldOver(Shovel, place, 0.3f);
        // The two holds together have now waited 2.5 seconds and the ground is still closed. The
        // hole must open between 1.5 and 3 seconds into this second hold.
        m_Play.Wait(1.5f);
        Assert.Equal(SeedPlaceVisualsType.Closed, Look(place));
        m_Play.WaitUntil(() => Look(place) == SeedPlaceVisualsType.Hole, 1.5f);
        Assert.True(Loudness.IsHeard(GardensSounds.ShovelDig));
        m_Play.Wait(0.5f);
        Assert.False(digging.IsPlayingClip(GardensShovel.RunClip));
        m_Play.Release();

        // The place is found again by name after the load, instead of reusing the node found
        // before it.
        m_Play.Restart();
        Assert.Equal(SeedPlaceVisualsType.Hole, Look(Place("AllotmentPlaceB2")));
    }

    /// <summary>
    /// Takes the first enabled Lawn body among the place's children, hidden ones included, and
    /// throws if there is none. It searches at each call, because which body is enabled may change
    /// with the place's look.
    /// </summary>
    private static PhysicsBody Ground(Node place) =>
        place
            .GetAllInChildren<PhysicsBody>(includeInactive: true)
            .First(body => body.GetBodyType() == PhysicsBodyType.Lawn && body.IsEnabled());

    [Fact]
    public void A_tool_works_on_the_place_it_touched_last_and_lets_a_place_go_only_once_every_touch_of_it_has_ended()
    {
        var shovel = Shovel.Get<GardensShovel>()!;
        var blade = Shovel.Find("Blade")!.Get<PhysicsBody>()!;
        var (b2, b4) = (Place("AllotmentPlaceB2"), Place("AllotmentPlaceB4"));

        // Not held, it takes no notice of what it lies on.
        shovel.ColliderEnters(Ground(b2), blade);
        Assert.Null(shovel.GetTarget());

        // Puts the shovel in the held state; from here on the touches reported to it count.
        shovel.ActionDown(Shovel.Position, 0);
        shovel.ColliderEnters(Ground(b2), blade);
        shovel.ColliderEnters(Ground(b4), blade);
        Assert.Same(b4, shovel.GetTarget());
        // Touched a second time, B2 is the newest again, and stays a candidate until both touches end.
        shovel.ColliderEnters(Ground(b2), blade);
        Assert.Same(b2, shovel.GetTarget());
        // B2 has been entered twice, so the first exit leaves one touch and it remains the target.
        // The second exit leaves none, and B4, still touched once, takes over.
        shovel.ColliderExits(Ground(b2), blade);
        Assert.Same(b2, shovel.GetTarget());
        shovel.ColliderExits(Ground(b2), blade);
        Assert.Same(b4, shovel.GetTarget());

        // A place dug meanwhile is passed over, and the lifted finger forgets them all.
        shovel.ColliderEnters(Ground(b2), blade);
        b2.Get<SeedPlaceVisuals>()!.SetVisual(SeedPlaceVisualsType.Hole);
        Assert.Same(b4, shovel.GetTarget());
        shovel.ActionUp(Shovel.Position);
        Assert.Null(shovel.GetTarget());
    }

    [Fact]
    public void The_shovel_leaves_a_dug_hole_and_a_place_with_a_plant_alone()
    {
        var hole = Place("AllotmentPlaceA3");
        Assert.Equal(SeedPlaceVisualsType.Hole, Look(hole));
        HoldOver(Shovel, hole, 0.3f);
        // On closed ground the clip was already running after one second; here, after 2.2, it must
        // not be running.
        m_Play.Wait(2.2f);
        Assert.False(Shovel.Find("Head")!.Get<ClipPlayer>()!.IsPlayingClip(GardensShovel.RunClip));
        m_Play.Release();
        Assert.Equal(SeedPlaceVisualsType.Hole, Look(hole));

        // Closed ground with something standing in it is no ground to dig.
        var place = Place("AllotmentPlaceB4");
        var marker = place.Get<GardensShovelMarker>()!;
        Assert.True(marker.IsAvailable());
        var radish = m_Play.Find("RosyRadish%gardens-allotment_1");
        // Snapped straight in without a drag. The ground is not dug, so it is the plant alone that
        // turns IsAvailable to false.
        Holder(place).FastSnap(radish.Get<Snapper>()!);
        Assert.False(marker.IsAvailable());
    }

    [Fact]
    public void The_scissors_cut_a_grown_plant_after_a_second_and_it_falls_out_of_its_closed_place_with_plain_flowers()
    {
        var plant = GrowTulip("AllotmentPlaceA1");
        var place = Place("AllotmentPlaceA1");
        var blades = Scissors.Find("Head/Art")!.Get<ClipPlayer>()!;

        HoldOver(Scissors, place, 0.3f);
        // Half a second in, the blades are moving but the plant still stands; 1.5 seconds later
        // the holder is empty and the place closed.
        m_Play.Wait(0.5f);
        Assert.True(blades.IsPlayingClip(GardenScissors.PickedClip));
        Assert.Same(plant, Holder(place).GetAnySnappedSnapper()!.Node);
        m_Play.Wait(1.5f);

        Assert.Equal(0, Holder(place).GetSnappedCount());
        Assert.Equal(SeedPlaceVisualsType.Closed, Look(place));
        Assert.All(plant.GetAllInChildren<GardensFlowerStateComponent>(), flower => Assert.True(flower.IsSimplified()));
        m_Play.Release();
        m_Play.Wait(1.5f);
        Assert.True(plant.Exists());
        // While planted, the place is an ancestor three levels up. A shorter chain of parents
        // gives null, which also counts as having left it.
        Assert.NotEqual(place, plant.Parent?.Parent?.Parent);
        Assert.False(blades.IsPlayingClip(GardenScissors.PickedClip));

        m_Play.Restart();
        Assert.Equal(SeedPlaceVisualsType.Closed, Look(Place("AllotmentPlaceA1")));
        Assert.Equal(0, Holder(Place("AllotmentPlaceA1")).GetSnappedCount());
    }

    [Fact]
    public void The_scissors_leave_a_grown_passive_flower_that_has_no_crown_of_its_own_standing()
    {
        var plant = GrowTulip("AllotmentPlaceA1");
        // The standard model is destroyed before the passive one is added, so the plant does not
        // carry two behaviour models at once.
        plant.Get<StandardDynamicBehaviourModel>()!.DestroyNow();
        plant.Add(new PassiveGardenFlowerBehaviourModel());
        var place = Place("AllotmentPlaceA1");

        HoldOver(Scissors, place, 0.3f);
        // Longer than the 2 seconds within which the same hold cuts an ordinary tulip, so a plant
        // still standing was passed over and not merely unfinished.
        m_Play.Wait(2.5f);
        m_Play.Release();

        Assert.Same(plant, Holder(place).GetAnySnappedSnapper()!.Node);
        Assert.Equal(SeedPlaceVisualsType.Grow, Look(place));
        Assert.All(
            plant.GetAllInChildren<GardensFlowerStateComponent>(),
            flower => Assert.False(flower.IsSimplified())
        );
    }

    [Fact]
    public void The_scissors_leave_a_plant_that_is_still_growing_and_keep_their_blades_shut_over_it()
    {
        var place = Place("AllotmentPlaceA1");
        var pack = m_Play.Find("SeedPack%gardens-allotment_1");
        // Sown as in GrowTulip but never watered, which is what leaves the plant still growing.
        HoldOver(pack, place, 0.36f);
        m_Play.Wait(0.6f);
        m_Play.Release();
        m_Play.Wait(1);
        var plant = Holder(place).GetAnySnappedSnapper()!.Node;
        var blades = Scissors.Find("Head/Art")!.Get<ClipPlayer>()!;

        HoldOver(Scissors, place, 0.3f);
        m_Play.Wait(1.5f);
        Assert.False(blades.IsPlayingClip(GardenScissors.PickedClip));
        Assert.Same(plant, Holder(place).GetAnySnappedSnapper()!.Node);
        m_Play.Release();
    }
}
