/*
 * Plays the devices and visitors of the BunnyGardensProject: the paint mill, the shop's bin and
 * seed case, the beach's diamonds and wind catcher, the Easter gifts and the rain cloud. Each
 * class starts its own playthrough at the floor and x where its subject stands, and disposes it
 * after each test. The tests drag or touch things, let time pass, and often restart in the middle
 * of a process to see that it resumes or settles. Components are mostly looked up by path when
 * needed, because a restart loads the scene again. The gift tests also depend on Prefs, which they
 * clear and set before acting.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Audio;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;
using Lumo.Foundation;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>
/// Covers the BrookMill from what it accepts to the bottle it sends down the brook. Times and
/// colours are checked on the mill while it grinds, then on the bottle it leaves.
/// </summary>
public sealed class PaintMillTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 1, x: -8);

    public void Dispose() => m_Play.Dispose();

    private ChopMachineSH Mill => m_Play.Find<ChopMachineSH>("BrookMill");

    [Fact]
    public void Two_things_in_a_row_mix_half_and_half_into_one_bottle_that_drifts_to_the_ford_and_stays_after_a_restart()
    {
        var blue = m_Play.Find("BlueberryPunnet").Get<PaintColorValue>()!.GetPaintColor();
        var pink = m_Play.Find("FoldedPaperBoat").Get<PaintColorValue>()!.GetPaintColor();
        // The floor already has paint bottles, so the new one is counted against this number. It
        // is then picked out as the one whose name lacks "gardens-".
        var before = m_Play.FindAll("PaintBottle").Count;

        m_Play.Drag("BlueberryPunnet", "BrookMill/Reach");
        Assert.True(Mill.IsChoping());
        Assert.Equal(blue, Mill.GetColor());
        // Added while the first thing is still being ground, which is why the two end up in one
        // bottle and not two.
        m_Play.Drag("FoldedPaperBoat", "BrookMill/Reach");
        // Halfway between the two in each channel: 0.2 and 0.8, for example, would give 0.5.
        var mixed = blue + (pink - blue) * 0.5f;
        Assert.Equal(mixed, Mill.GetColor());

        m_Play.WaitUntil(() => !Mill.IsChoping(), 6);
        Assert.Empty(m_Play.FindAll("BlueberryPunnet"));
        Assert.Empty(m_Play.FindAll("FoldedPaperBoat"));
        var bottles = m_Play.FindAll("PaintBottle");
        Assert.Equal(before + 1, bottles.Count);
        var bottle = bottles.Single(node => !node.Name.Contains("gardens-"));
        Assert.Equal("Drift", bottle.Get<BehaviourModelBase>()!.GetCurModelType());
        Assert.Equal(ColorConverter.Convert(mixed), ColorConverter.Convert(bottle.Get<Acrylics>()!.GetColor()));

        m_Play.WaitUntil(() => bottle.Get<BehaviourModelBase>()!.GetCurModelType() == "DriftIdle", 10);
        // The bottle must come to rest between the capsule's two end points, with 0.3 to spare on
        // either side. The check takes A to be the left end.
        var rest = m_Play.Find("BrookMill/RestRoot/Rest").Get<PhysicsCapsule>()!;
        Assert.InRange(bottle.Position.X, rest.GetPositionA().X - 0.3f, rest.GetPositionB().X + 0.3f);
        // The name is the only handle on the bottle that outlasts the restart.
        var name = bottle.Name;

        m_Play.Restart();
        Assert.Equal(
            ColorConverter.Convert(mixed),
            ColorConverter.Convert(m_Play.Find(name).Get<Acrylics>()!.GetColor())
        );
    }

    [Fact]
    public void A_thing_saved_while_it_is_ground_is_ground_after_the_load_and_its_bottle_comes_out()
    {
        var blue = m_Play.Find("BlueberryPunnet").Get<PaintColorValue>()!.GetPaintColor();
        var before = m_Play.FindAll("PaintBottle").Count;
        m_Play.Drag("BlueberryPunnet", "BrookMill/Reach");
        // Short enough that the berries still exist inside the mill, so the save is made with the
        // grinding under way.
        m_Play.Wait(0.3f);
        Assert.Single(m_Play.FindAll("BlueberryPunnet"));

        m_Play.Restart();
        // The mill must be grinding again straight after the load, with no new drag, and it must
        // still give exactly one bottle in the berries' colour.
        Assert.True(Mill.IsChoping());
        m_Play.WaitUntil(() => !Mill.IsChoping(), 6);
        Assert.Empty(m_Play.FindAll("BlueberryPunnet"));
        var bottles = m_Play.FindAll("PaintBottle");
        Assert.Equal(before + 1, bottles.Count);
        var bottle = bottles.Single(node => !node.Name.Contains("gardens-"));
        Assert.Equal(ColorConverter.Convert(blue), ColorConverter.Convert(bottle.Get<Acrylics>()!.GetColor()));
    }

    [Fact]
    public void A_bottle_saved_as_it_grows_out_of_the_spout_comes_back_at_its_full_size_at_the_ford()
    {
        m_Play.Drag("BlueberryPunnet", "BrookMill/Reach");
        m_Play.WaitUntil(() => !Mill.IsChoping(), 6);
        var bottle = m_Play.FindAll("PaintBottle").Single(node => !node.Name.Contains("gardens-"));
        // Makes sure that the save catches the bottle while it is still growing. Without this
        // check the full size found after the load could simply be the size it was saved with.
        Assert.True(bottle.LocalScale.X < 0.9f);
        var name = bottle.Name;

        m_Play.Restart();
        var back = m_Play.Find(name);
        Assert.Equal(Vector3.One, back.LocalScale);
        // The load skips the rest of the drift: the bottle is at once in DriftIdle, the state it
        // otherwise reaches by floating to the ford.
        Assert.Equal(AcrylicsBehaviourModel.DriftIdle, back.Get<BehaviourModelBase>()!.GetCurModelType());
    }

    [Fact]
    public void A_thing_without_a_paint_colour_is_refused()
    {
        var roll = m_Play.Find("CressRoll");
        Assert.False(Mill.CanSnapOnlyObjectTest(roll.Get<Snapper>()!));
        // The berries are the counter-check, showing that the refusal comes from the roll and not
        // from a mill that takes nothing.
        Assert.True(Mill.CanSnapOnlyObjectTest(m_Play.Find("BlueberryPunnet").Get<Snapper>()!));
    }
}

public sealed class GardenBinTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 0, x: -24);

    public void Dispose() => m_Play.Dispose();

    private GardenTrashBin Bin => m_Play.Find<GardenTrashBin>("SeedShopBin");

    /// <summary>
    /// Folds the angle into the range from -180 up to, but not including, 180, so a lid turned
    /// slightly the other way reads as a small negative number. 350 gives 890 % 360 - 180 = -10,
    /// and 30 gives 570 % 360 - 180 = 30.
    /// </summary>
    private float LidAngle => (m_Play.Find("SeedShopBin/Lid").LocalEulerAngles.Z + 540) % 360 - 180;

    private static bool Sounds(string name) => Mixer.Current.Playing.Any(source => source.Clip!.Name == name);

    [Fact]
    public void A_touch_lifts_the_lid_to_the_sound_named_for_closing_and_the_lid_stays_up_after_a_restart()
    {
        // Pressed and not tapped, to show that the lid's state changes as the finger goes down,
        // before it is lifted.
        m_Play.Press("SeedShopBin");
        Assert.True(Bin.IsOpen());
        Assert.True(Sounds("GardensBinClose"));
        m_Play.Release();
        m_Play.Wait(0.6f);
        Assert.Equal(GardenTrashBin.OpenAngle, LidAngle, 2);

        m_Play.Press("SeedShopBin");
        Assert.False(Bin.IsOpen());
        Assert.True(Sounds("GardensBinOpen"));
        m_Play.Release();
        m_Play.Wait(0.6f);
        Assert.Equal(0, LidAngle, 2);

        m_Play.Tap("SeedShopBin");
        // Restarted straight after the tap, before the 0.6 seconds allowed for the lid to move.
        // The open state must be there at once, and the angle must reach its end after the wait.
        m_Play.Restart();
        Assert.True(Bin.IsOpen());
        m_Play.Wait(0.6f);
        Assert.Equal(GardenTrashBin.OpenAngle, LidAngle, 2);
    }

    /// <summary>
    /// The same gnome makes the same journey in both cases; the recycle flag is all that differs.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_rubbish_carried_near_lifts_the_lid(bool recyclable, bool opens)
    {
        var gnome = m_Play.Find("GardenGnome");
        gnome.Get<DynamicObject>()!.SetCanRecycle(recyclable);
        m_Play.Press(gnome);
        // Held 1.2 above the bin, still under the finger: being near is enough to lift the lid,
        // before anything is dropped.
        m_Play.Move(m_Play.Find("SeedShopBin").Position + new Vector3(0, 1.2f, 0), 1);
        m_Play.Wait(0.5f);
        Assert.Equal(opens, Bin.IsOpen());
        m_Play.Release();
        m_Play.Wait(1.5f);
        // A recyclable gnome must be gone after the release, and any other must still be there;
        // the comparison covers both cases.
        Assert.Equal(recyclable, m_Play.FindAll("GardenGnome").Count == 0);
    }
}

public sealed class SeedCaseTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 0, x: -24);

    public void Dispose() => m_Play.Dispose();

    private static SnapperHolder Shelf(Playthrough play, string kind) =>
        play.Find<SnapperHolder>("SeedCase/Shelves/" + kind);

    [Fact]
    public void A_pack_used_up_comes_back_on_its_shelf_or_waits_on_the_till_when_the_shelf_is_full()
    {
        // The shop is reached through its static instance, read after the playthrough has been
        // built.
        var shop = DShopManagerSeeds.m_Instance!;
        // Kept as the pack that will crumble later. Its seed index, 0, is what the replacement is
        // matched by, while 1 is the sunflower's.
        var tulips = Shelf(m_Play, "Tulip").GetAnySnappedSnapper()!;
        Assert.Equal(0, tulips.Get<SeedPack>()!.GetSeedIndex());

        // The sunflower shelf is full: the new pack stays on the till.
        var packs = m_Play.FindAll("SeedPack").Count;
        shop.RecreateSeedPackInShop(1);
        Assert.Equal(packs + 1, m_Play.FindAll("SeedPack").Count);
        // The waiting pack is known by having no holder and lying higher than y -2. Single also
        // fails if more than one pack fits that.
        var waiting = m_Play
            .FindAll("SeedPack")
            .Single(pack => pack.Get<Snapper>()!.m_SnapperHolderParent is null && pack.Position.Y > -2);
        Assert.Equal(1, waiting.Get<SeedPack>()!.GetSeedIndex());
        // It hangs on the floor's root, not on a shelf or the till, and that is where the restart
        // must find it again.
        Assert.Same(GravityManager.FloorRootAt(waiting.Position.XY()), waiting.Parent);
        var waitingName = waiting.Name;
        var onTill = waiting.Position;

        // A tulip pack crumbling in the beds fills its emptied shelf again.
        Shelf(m_Play, "Tulip").ReleaseForced();
        tulips.Get<SeedPack>()!.SeedPackCrumble();
        var back = Shelf(m_Play, "Tulip").GetAnySnappedSnapper();
        Assert.NotNull(back);
        // It has to be a new pack, not the old one put back; the old one is marked for recycling.
        Assert.NotSame(tulips, back);
        Assert.Equal(0, back.Get<SeedPack>()!.GetSeedIndex());
        Assert.True(tulips.GetParentObject()!.Get<DynamicObject>()!.CanRecycle());

        var name = back.GetParentObject()!.Node.Name;
        m_Play.Restart();
        Assert.True(m_Play.Find(name).IsUnder(m_Play.Find("SeedCase/Shelves/Tulip")));
        // Compared with the spot noted before the restart, so the waiting pack has neither moved
        // nor been put on a shelf.
        Assert.InRange((m_Play.Find(waitingName).Position - onTill).Length(), 0, 0.01f);
    }

    [Fact]
    public void A_diamond_in_the_till_opens_the_glass_and_a_pack_taken_shuts_it_again()
    {
        var shop = DShopManagerSeeds.m_Instance!;
        Assert.False(shop.IsOpen());
        var till = m_Play.Find("SeedCase/Till");
        var diamond = m_Play
            .Find<ObjectInstanceCreator>("SeedCase/Maker")
            .CreateObject(Assets.Load<Node>("Prefabs/Diamonds/Diamond"));
        // Placed before it is parented, because the floor root is chosen from the diamond's
        // position. Keeping the world position then stops the new parent from shifting it.
        diamond.Position = till.Position + new Vector3(1, -1.5f, 0);
        diamond.SetParent(GravityManager.FloorRootAt(diamond.Position.XY()), keepWorld: true);
        // Starts the diamond in the state of a thing just let go, and the second that follows lets
        // it settle before it is dragged.
        diamond.Get<BehaviourModelBase>()!.CreatePlacementModel("PostDrag");
        m_Play.Wait(1);

        m_Play.Drag(diamond, "SeedCase/Till/Reach", 1);
        m_Play.Wait(1);
        Assert.True(shop.IsOpen());

        // Taking a pack out while the glass is open is what shuts it. The tulip shelf stays empty,
        // so a pack taken is not replaced in the way a crumbled one is.
        m_Play.Drag(
            Shelf(m_Play, "Tulip").GetAnySnappedSnapper()!.GetParentObject()!.Node,
            till.Position + new Vector3(2, -1, 0),
            1
        );
        m_Play.Wait(1);
        Assert.False(shop.IsOpen());
        Assert.Null(Shelf(m_Play, "Tulip").GetAnySnappedSnapper());
    }
}

public sealed class ShoreDevicesTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 0, x: -40);

    public void Dispose() => m_Play.Dispose();

    private SnapperHolder Find => m_Play.Find<SnapperHolder>("ShoreDiamonds/Find");

    /// <summary>
    /// The two cases lie on either side of the mark: a wave at 1.9 brings no diamond, and one at
    /// 2.0 does.
    /// </summary>
    [Theory]
    [InlineData(1.9f, false)]
    [InlineData(2.0f, true)]
    public void An_emptied_beach_gets_a_new_diamond_only_after_its_wait_and_once_the_wave_ran_past_its_mark(
        float wave,
        bool spawns
    )
    {
        // The beach has to bring its first diamond by itself before the test can take it away.
        m_Play.WaitUntil(() => Find.GetAnySnappedSnapper() is not null, 15);
        m_Play.Wait(1.5f);
        var first = Find.GetAnySnappedSnapper()!;
        var waves = m_Play.Find("ShoreDiamonds/Wave");
        // With its clip stopped the wave stays where the next line puts it; left playing, the
        // animation could move it past the mark.
        waves.Get<ClipPlayer>()!.Enabled = false;
        waves.LocalPosition = new Vector3(wave, 0, 0);

        m_Play.Drag(first.GetParentObject()!.Node, (-37.5f, -4.5f));
        // After 4 seconds there is no diamond in either case, even with the wave past its mark.
        // After 6 the wave's position decides.
        m_Play.Wait(4);
        Assert.Null(Find.GetAnySnappedSnapper());
        m_Play.Wait(2);
        Assert.Equal(spawns, Find.GetAnySnappedSnapper() is not null);
    }

    [Fact]
    public void The_wind_catcher_turns_between_a_fifth_and_six_fifths_of_a_turn_a_second()
    {
        var catcher = m_Play.Find<GardensWindCatcher>("ShoreWindCatcher/Rotor");
        var start = catcher.GetAngle();
        m_Play.Wait(3);
        // Over 3 seconds this allows 211 to 1301 degrees, 5 of them slack at either end. The upper
        // bound is past a full turn, so the check needs an angle that goes on adding up and does
        // not wrap at 360.
        Assert.InRange(catcher.GetAngle() - start, 0.2f * 360 * 3 - 5, 1.2f * 360 * 3 + 5);
    }
}

public sealed class EasterGiftsTests : IDisposable
{
    private const string LastPresentKey = "Easter2023Event_LastPresentDay_v2";
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 0, x: -8);

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Gathers the nodes of the three gift names and drops those without a DynamicObject, so a node
    /// that merely shares a name is not counted.
    /// </summary>
    private List<Node> Gifts() =>
        [
            .. new[] { "EasterGiftTulip", "EasterGiftPaint", "EasterGiftBoat" }
                .SelectMany(name => m_Play.FindAll(name))
                .Where(gift => gift.Get<DynamicObject>() is not null),
        ];

    /// <summary>
    /// One present is held back from what is due, and never fewer than none are laid: 14 gives 13,
    /// while 1 and 0 both give 0.
    /// </summary>
    [Theory]
    [InlineData(14, 13)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void A_participant_finds_one_present_fewer_than_due_laid_at_the_last_places_and_the_event_ends(
        int due,
        int eggs
    )
    {
        IntroEaster2023Utils.ClearPrefs();
        IntroEaster2023Utils.SetFirstDay();
        Assert.True(IntroEaster2023Utils.IsPlayerParticipantOfEvent());
        // Straight after SetFirstDay 14 presents are due, and moving the stored day forward lowers
        // that one for one. For 1 due it moves by 13, for 0 by 14, and for 14 not at all.
        Prefs.SetInt(LastPresentKey, Prefs.GetInt(LastPresentKey) + 14 - due);
        Assert.Equal(due, IntroEaster2023Utils.GiftsAmountShouldBeReceived());
        Assert.Empty(Gifts());

        // Run by hand because the prefs were set after the playthrough had loaded; the gifts are
        // laid from what the prefs say at this moment.
        m_Play.Find<BunnyGardens_Easter2023Manager>("EasterGifts").PostLoad();
        m_Play.Wait(1);

        var laid = Gifts();
        Assert.Equal(eggs, laid.Count);
        // Nothing is due afterwards, even in the cases where nothing was laid. That is why the
        // restart below finds the same number of gifts and not a second set.
        Assert.Equal(0, IntroEaster2023Utils.GiftsAmountShouldBeReceived());
        if (eggs > 0)
        {
            // The first pair is the one left out; the last is laid.
            var last = m_Play.Find("EasterGifts/P14").Position;
            Assert.Contains(laid, gift => MathF.Abs(gift.Position.X - last.X) < 0.5f);
            // A soak takes them for what the load was meant to bring, and nothing else.
            Assert.All(laid, gift => Assert.NotNull(new Likeness(gift.Get<ObjectBase>()!).MadeByLoad));
            Assert.Null(new Likeness(m_Play.Find("GardenShovel").Get<ObjectBase>()!).MadeByLoad);
            var first = m_Play.Find("EasterGifts/P1").Position;
            Assert.DoesNotContain(laid, gift => MathF.Abs(gift.Position.X - first.X) < 0.5f);
            m_Play.Restart();
            Assert.Equal(eggs, Gifts().Count);
        }
    }

    [Fact]
    public void A_child_who_never_came_to_the_event_finds_nothing()
    {
        // The first day is cleared and not set again, which is what makes the child no participant
        // when PostLoad runs.
        IntroEaster2023Utils.ClearPrefs();
        m_Play.Find<BunnyGardens_Easter2023Manager>("EasterGifts").PostLoad();
        Assert.Empty(Gifts());
        Assert.False(IntroEaster2023Utils.IsPlayerParticipantOfEvent());
    }
}

/// <summary>
/// Checks that the rain cloud's parts stay together: the drag point with the finger while it is
/// held, and the touch body with the drawn cloud while it wanders.
/// </summary>
public sealed class RainCloudLeadTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 0, x: -8);

    public void Dispose() => m_Play.Dispose();

    [Fact]
    public void A_held_cloud_brings_its_drag_point_under_the_finger_with_its_drops_and_they_wander_again_when_let_go()
    {
        var drift = m_Play.Find<RandomZigZagEntity>("AllotmentRainCloud/Drift");
        var point = m_Play.Find("AllotmentRainCloud/" + CloudDragPlacementModel.DragPoint);
        m_Play.Wait(1);
        m_Play.Press("AllotmentRainCloud/Drift");
        m_Play.Wait(0.1f);
        Assert.Equal("InputDown", m_Play.Find<BehaviourModelBase>("AllotmentRainCloud").GetCurModelType());
        // The wandering is switched off during the hold; otherwise it would go on moving the cloud
        // away from the finger.
        Assert.False(drift.m_AutoEnabled);

        // Measured from the drag point and not from the cloud, since it is that point which must
        // end within 0.1 of the finger.
        var to = point.Position.XY() + new Vector2(-2, 0.3f);
        m_Play.Move(to, 0.8f);
        m_Play.Wait(0.6f);
        Assert.True(Vector2.Distance(to, point.Position.XY()) < 0.1f, $"{point.Position} under {to}");

        m_Play.Release();
        Assert.True(drift.m_AutoEnabled);
    }

    [Fact]
    public void Between_showers_the_drifting_cloud_keeps_its_touch_with_it_and_a_finger_where_it_is_drawn_takes_it()
    {
        var cloud = m_Play.Find<CloudWaterSprinkler>("AllotmentRainCloud");
        var drift = m_Play.Find("AllotmentRainCloud/Drift");
        var touch = m_Play.Find<PhysicsBody>("AllotmentRainCloud/Drift/Touch");
        var start = drift.Position.XY();
        var farthest = 0f;
        var lag = 0f;
        // Looks 40 times, 0.25 seconds apart, so for 10 seconds, and keeps the largest distance
        // from the start and the largest lag of the touch body.
        for (var look = 0; look < 40; look++)
        {
            m_Play.Wait(0.25f);
            farthest = MathF.Max(farthest, Vector2.Distance(drift.Position.XY(), start));
            lag = MathF.Max(lag, touch.GetDrift().Length());
        }
        // The cloud must really have moved, or the small lag checked next would prove nothing.
        Assert.True(farthest > 0.5f, $"drifted {farthest}");
        // A frame behind at most, well within its reach.
        Assert.InRange(lag, 0, 0.3f);

        // Pressed where the cloud is now, after its drift, so the touch body has to have followed
        // it for the spraying to start.
        m_Play.Press((drift.Position.X, drift.Position.Y));
        m_Play.Wait(0.2f);
        Assert.True(cloud.IsSpraying());
        m_Play.Release();
    }
}
