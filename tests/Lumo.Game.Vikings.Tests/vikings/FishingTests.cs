using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class FishingTests : IDisposable
{
    private static readonly Vector2 OpenSea = new(82.6f, -3.6f);
    private static readonly Vector2 PierDeck = new(78.5f, -3.2f);

    private readonly Playthrough m_Play = Playthrough.In("VikingsProject", floor: 0, x: 76);

    public void Dispose() => m_Play.Dispose();

    private FishingLineDynamicBehaviour Line => m_Play.Find<FishingLineDynamicBehaviour>("PierFishingRod/Line");

    private SnapperHolder Hook => m_Play.Find<SnapperHolder>("PierFishingRod/Hook");

    private FishingNet Net => m_Play.Find<FishingNet>("PierFishingNet");

    private static PhysicsBody TouchOf(Node thing) =>
        thing.GetAllInChildren<PhysicsBody>(true).First(body => body.m_BodyType == PhysicsBodyType.Click);

    private void Cast(Vector2 to)
    {
        m_Play.Press("PierFishingRod/Grip");
        m_Play.Move(to, 0.6f);
        m_Play.Wait(0.2f);
        m_Play.Release();
    }

    [Fact]
    public void Every_fourth_catch_is_rubbish_a_chosen_catch_is_special_and_the_count_outlives_a_restart()
    {
        var creator = m_Play.Find<FishingCreator>("PierFishingRod/Catches");
        var kinds = Enumerable
            .Range(0, 12)
            .Select(_ => creator.CreateObject())
            .Select(thing =>
                thing.Get<Diamond>() is not null ? "gem"
                : thing.Name.StartsWith("OldBoot") || thing.Name.StartsWith("TinCan") ? "rubbish"
                : "catch"
            )
            .ToList();
        string[] expected =
        [
            "catch",
            "catch",
            "catch",
            "rubbish",
            "catch",
            "catch",
            "catch",
            "rubbish",
            "catch",
            "gem",
            "catch",
            "rubbish",
        ];
        Assert.Equal(expected, kinds);

        m_Play.Restart();
        Assert.Equal(12, m_Play.Find<FishingCreator>("PierFishingRod/Catches").GetIndex());
    }

    [Fact]
    public void A_cast_over_the_pier_goes_home_and_one_over_the_sea_waits_for_a_bite()
    {
        Cast(PierDeck);
        m_Play.Step(2);
        Assert.Equal("GroundIdle", Line.GetCurModelType());

        Cast(OpenSea);
        m_Play.WaitUntil(() => Line.GetCurModelType() == "WaterIdle", 2);
        var cast = Time.Now;
        Assert.Null(Hook.GetAnySnappedSnapper());
        m_Play.WaitUntil(() => Line.GetCurModelType() == "SnappedFish", 7);
        Assert.InRange(Time.Now - cast, 2.9f, 6.1f);
        var catchBody = TouchOf(Hook.GetAnySnappedSnapper()!.GetParentObject()!.Node);
        Assert.False(catchBody.IsEnabled(), "nothing on the hook can be taken while it is in the water");

        // Cast again with the catch still on: it comes down hooked, and no second catch bites.
        Cast(OpenSea + new Vector2(0.8f, 0));
        Assert.True(catchBody.IsEnabled());
        m_Play.WaitUntil(() => Line.GetCurModelType() == "SnappedFish", 3);
        m_Play.Wait(7);
        Assert.Equal(1, Hook.GetSnappedCount());

        m_Play.Restart();
        Assert.Equal("GroundIdle", m_Play.Find<FishingLineDynamicBehaviour>("PierFishingRod/Line").GetCurModelType());
    }

    [Fact]
    public void The_net_fills_its_places_one_by_one_comes_up_full_and_ignores_taps_meanwhile()
    {
        var places = m_Play.Find<SnapperHolder>("PierFishingNet/Bag");
        m_Play.Tap("PierFishingNet/Bag");
        Assert.True(Net.IsWorking());
        m_Play.Wait(1.5f);
        Assert.Equal(0, places.GetSnappedCount());
        m_Play.Wait(0.4f);
        Assert.Equal(1, places.GetSnappedCount());
        m_Play.Tap("PierFishingNet/Bag");
        m_Play.Wait(1.1f);
        Assert.Equal(3, places.GetSnappedCount());
        m_Play.WaitUntil(() => !Net.IsWorking(), 3);
        Assert.False(Net.IsOn());
        Assert.All(
            places.GetSnappedSnappers(),
            snapper => Assert.True(TouchOf(snapper!.GetParentObject()!.Node).IsEnabled())
        );

        // Full, it goes down, finds no place and comes up with what it had. It is tapped above the catches, which
        // take a finger themselves.
        m_Play.Tap(m_Play.Find("PierFishingNet/Bag/Touch").Position.XY() + new Vector2(0, 0.5f));
        m_Play.WaitUntil(() => !Net.IsWorking(), 5);
        Assert.Equal(3, places.GetSnappedCount());
    }

    /// <summary>
    /// The bag dips in front of the pier's deck. A finger that reaches for what lies under it then finds the bag; the
    /// bag's touch shape must come back up with it, or it would go on hiding that thing once the net is up again.
    /// </summary>
    [Fact]
    public void A_thing_under_the_net_reached_for_while_the_net_is_down_is_in_reach_once_it_is_up()
    {
        var lantern = m_Play.Find("HarbourLantern");
        m_Play.Drag(lantern, (76.7f, -1.2f));
        m_Play.Wait(1);
        Assert.Equal("IdleGround", lantern.Model());
        m_Play.Tap("PierFishingNet/Bag/Touch");
        m_Play.Wait(0.6f);
        m_Play.Tap(lantern);
        m_Play.WaitUntil(() => !Net.IsWorking(), 8);
        Reach.RequireForAll(() => m_Play.Wait(1));
    }

    /// <summary>
    /// A save sends a working net up at once, as the window loses focus: its bag's touch shape must go up with it,
    /// not stay where the bag dipped, over what lies on the deck in front.
    /// </summary>
    [Fact]
    public void A_float_on_the_deck_under_a_net_sent_up_by_a_save_is_in_reach()
    {
        var netFloat = m_Play.Find("NetFloat");
        m_Play.Drag(netFloat, (76.45f, -2.1f));
        m_Play.Wait(1);
        Assert.Equal("IdleGround", netFloat.Model());
        Assert.True(
            Vector2.Distance(netFloat.Position.XY(), new Vector2(76.45f, -2.5f)) < 0.3f,
            $"{netFloat.Position}"
        );
        m_Play.Tap("PierFishingNet/Bag/Touch");
        m_Play.Wait(1.5f);
        m_Play.Focus(false);
        m_Play.Wait(0.3f);
        m_Play.Focus(true);
        Assert.False(Net.IsWorking());
        var bag = m_Play.Find<PhysicsBody>("PierFishingNet/Bag/Touch");
        Assert.True(bag.GetDrift().Length() < 0.01f, $"the bag's touch lags {bag.GetDrift()} behind it");
        Reach.RequireForAll(() => m_Play.Wait(1));
    }

    [Fact]
    public void A_net_saved_on_its_way_is_up_at_once_with_its_catches_free()
    {
        m_Play.Tap("PierFishingNet/Bag");
        m_Play.Wait(2);
        m_Play.Restart();
        var places = m_Play.Find<SnapperHolder>("PierFishingNet/Bag");
        Assert.False(Net.IsOn() || Net.IsWorking());
        var caught = Assert.Single(places.GetSnappedSnappers(), snapper => snapper is not null);
        Assert.True(TouchOf(caught!.GetParentObject()!.Node).IsEnabled());
        m_Play.Wait(1);
        Assert.Equal(1, places.GetSnappedCount());
    }

    /// <summary>
    /// A fresh catch grows in its place from nothing, and its touch shape grows with it: a finger takes it from the
    /// net as soon as the net is up. Its place in the net taken meanwhile by something else, let go over the net it
    /// falls onto the pier where a finger can take it again. (The left one's middle lies under the middle one.)
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_fresh_catch_is_taken_from_the_net_and_let_go_with_its_place_taken_lands_in_reach(int place)
    {
        var places = m_Play.Find<SnapperHolder>("PierFishingNet/Bag");
        while (places.GetSnappedCount() < 3)
        {
            m_Play.Tap("PierFishingNet/Bag");
            m_Play.WaitUntil(() => !Net.IsWorking(), 8);
        }
        var caught = places.GetSnappedSnappers()[place]!.GetParentObject()!.Node;
        m_Play.Press(caught);
        m_Play.Move(caught.Position.XY() - new Vector2(0, 0.3f), 0.2f);
        Assert.False(caught.IsUnder(places.Node));

        var boot = m_Play
            .Find<FishingCreator>("PierFishingNet/Catches")
            .CreateObject(Assets.Load<Node>("Prefabs/Village/OldBoot"));
        places.FastSnap(boot.GetInChildren<Snapper>()!);
        m_Play.Release();
        m_Play.Wait(2);
        Assert.Equal("IdleGround", caught.Get<BehaviourModelBase>()!.GetCurModelType());
        Reach.RequireForAll(() => m_Play.Wait(1));
    }

    [Fact]
    public void A_fish_let_go_over_the_sea_swims_off_and_a_boot_floats()
    {
        var creator = m_Play.Find<FishingCreator>("PierFishingNet/Catches");
        var fish = creator.CreateObject(Assets.Load<Node>("Prefabs/Village/CaughtCod"));
        var boot = creator.CreateObject(Assets.Load<Node>("Prefabs/Village/OldBoot"));
        m_Play.Step(2);
        m_Play.Drag(fish, OpenSea);
        m_Play.Drag(boot, OpenSea + new Vector2(1, 0));
        m_Play.Wait(2);
        Assert.False(fish.Exists());
        Assert.True(boot.Exists());
    }
}

public sealed class FishingFloaterTests
{
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 90)]
    [InlineData(0, -1, -90)]
    [InlineData(-1, 1, 135)]
    [InlineData(-1, -1, -135)]
    [InlineData(-1, 0, -180)]
    [InlineData(0, 0, 0)]
    public void The_float_lies_along_the_line_toward_the_next_knot(float x, float y, float degrees) =>
        Assert.Equal(degrees, FishingFloater.Angle(new Vector2(2, 3), new Vector2(2 + x, 3 + y)), 3);
}
