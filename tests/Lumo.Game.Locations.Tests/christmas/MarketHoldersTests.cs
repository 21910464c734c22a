/*
 * Checks what the market's holders accept, where they keep it and what survives a restart: the
 * tree, Santa's sack, the straw pit and the toy box. Square puts all four in one room, and each
 * test adds the things it needs. Some tests carry things in by finger and look at the parent they
 * end up under. Others put the question to the holder through CanSnapOnlyObjectTest, or hand it a
 * record through ApplyState, with no dragging.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class MarketHoldersTests
{
    /// <summary>
    /// The two test templates lie either side of the box's objectWidth of 1: one exactly as wide,
    /// one at 0.99.
    /// </summary>
    private static Playthrough Square(string things) =>
        Playthrough.InRoom(
            """
            children:
              Tree: {extends: Market/_Tree, stand: [0, -3.1]}
              Sack: {extends: Market/_SantaSack, stand: [6, -3.6]}
              Pit: {extends: Market/_SurprisePit, stand: [-6, -3.6]}
              Box: {extends: Market/_GreatToyBox, stand: [12, -3.6], XMassToyBoxSnapperHolder: {objectWidth: 1}}
            """,
            $"things: {things}",
            (
                "test.templates.yaml",
                """
                Prefabs/Test/WidthOne: {extends: _Loose, width: 1}
                Prefabs/Test/JustNarrower: {extends: _Loose, width: 0.99}
                """
            )
        );

    [Fact]
    public void A_bauble_hung_on_the_tree_stays_where_it_was_let_go_the_higher_nearer_and_so_after_a_restart()
    {
        using var play = Square("[RedBauble: [-3, -4], GoldBauble: [-2, -4]]");
        var (red, gold) = (play.Find("RedBauble"), play.Find("GoldBauble"));
        // Red goes to a height of 0.4 and gold to -1.2, so red is the higher of the two.
        var redAt = Hang(play, red, (-0.6f, 0.4f));
        var goldAt = Hang(play, gold, (0.7f, -1.2f));
        red.AssertAt(redAt.X, redAt.Y);
        gold.AssertAt(goldAt.X, goldAt.Y);
        // A smaller Z is nearer. The depth sits on the spot that holds the bauble, hence the
        // parent's position.
        Assert.True(red.Parent!.LocalPosition.Z < gold.Parent!.LocalPosition.Z);

        play.Restart();
        play.Find("RedBauble").AssertAt(redAt.X, redAt.Y);
        play.Find("GoldBauble").AssertAt(goldAt.X, goldAt.Y);
        // After the restart the spots are sorted from the highest down: the top one lies at
        // -0.009, the lowest at 0, and the depth does not fall anywhere on the way. This keeps
        // higher baubles in front of lower ones.
        var spots = play.Find<XMasTreeSnapperHolder>("Tree").GetSnapTransforms();
        var depths = spots.OrderByDescending(spot => spot.Position.Y).Select(spot => spot.LocalPosition.Z).ToList();
        Assert.Equal(-0.009f, depths[0], 5);
        Assert.Equal(0, depths[^1], 5);
        Assert.Equal(depths.OrderBy(z => z), depths);
    }

    /// <summary>Carries a thing to a point and lets go; gives where it was when the finger left it.</summary>
    private static Vector2 Hang(Playthrough play, Node thing, (float X, float Y) to)
    {
        play.Press(thing);
        play.Move(to);
        play.Wait(0.3f);
        // Read while the finger is still down, so that the caller can tell whether letting go
        // moved the thing.
        var at = thing.Position.XY();
        play.Release();
        play.Wait(1);
        return at;
    }

    [Fact]
    public void A_tree_record_puts_back_only_the_spots_it_names_and_only_the_parts_it_has()
    {
        using var play = Square("[]");
        var tree = play.Find<XMasTreeSnapperHolder>("Tree");
        var (s1, s2) = (play.Find("Tree/Spots/S1"), play.Find("Tree/Spots/S2"));
        var s2Before = (s2.LocalPosition, s2.LocalScale);
        // A scale other than one shows whether a record without scales leaves the present scale
        // alone.
        s1.LocalScale = new Vector3(2);

        // Names and positions are matched by index: S1 gets (1, 2, 0), while Nowhere fits no spot
        // and its position is passed over. Null lists leave rotation and scale as they are, and
        // S2, which is not named, does not change.
        tree.ApplyState(
            new XMassTreeMicroSaveData
            {
                m_Names = ["S1", "Nowhere"],
                m_LocalPositions = [new(1, 2, 0), new(9, 9, 0)],
                m_LocalRotations = null,
                m_LocalScales = null,
            }
        );
        Assert.Equal((new Vector3(1, 2, 0), new Vector3(2)), (s1.LocalPosition, s1.LocalScale));
        Assert.Equal(s2Before, (s2.LocalPosition, s2.LocalScale));
    }

    [Theory]
    [InlineData("WidthOne", false)]
    [InlineData("JustNarrower", true)]
    public void The_toy_box_takes_only_what_is_narrower_than_its_mouth(string thing, bool taken)
    {
        using var play = Square($"[{thing}: [9, -4]]");
        var box = play.Find<XMassToyBoxSnapperHolder>("Box");
        // The comparison is strict: a width of 1 does not go into a mouth of 1, 0.99 does.
        Assert.Equal(taken, box.CanSnapOnlyObjectTest(play.Find(thing).Require<Snapper>()));
    }

    [Fact]
    public void Santa_s_sack_shows_only_its_last_present_and_takes_none_that_is_being_opened()
    {
        using var play = Square("[MarketGift: [3, -4], MarketGift: [4, -4], MarketGift: [5, -4], TealBauble: [2, -4]]");
        var gifts = play.FindAll("MarketGift");
        play.Drag(gifts[0], (6, -2.2f));
        play.Wait(1);
        play.Drag(gifts[1], (6, -2.2f));
        play.Wait(1);
        // The sack hides a present by scaling its spot to zero, not the present itself. Adding the
        // second one shrinks the first one's spot.
        Assert.Equal((Vector3.Zero, Vector3.One), (gifts[0].Parent!.LocalScale, gifts[1].Parent!.LocalScale));

        var sack = play.Find<SantaBag>("Sack");
        // Once unpacking has begun the present is refused, though it is of the right kind. The
        // bauble is refused while nothing is being done to it, so there it is the kind that
        // counts.
        gifts[2].Require<GiftBox>().Unpack();
        Assert.False(sack.CanSnapOnlyObjectTest(gifts[2].Require<Snapper>()));
        Assert.False(sack.CanSnapOnlyObjectTest(play.Find("TealBauble").Require<Snapper>()));

        play.Restart();
        play.Wait(0.6f);
        // The list can hold null for a spot with nothing in it, so those are dropped before
        // counting.
        var kept = play.Find<SantaBag>("Sack").GetSnappedSnappers().Where(snapper => snapper is not null).ToList();
        Assert.Equal(2, kept.Count);
        // The one put in first stays down inside after a restart too.
        Assert.Equal(((Vector3.Zero, -0.1f), (Vector3.One, 0.685f)), (Spot(kept[0]!), Spot(kept[^1]!)));

        // Heights are rounded to three places because the tuples are compared exactly.
        static (Vector3, float) Spot(Snapper gift) =>
            (gift.Node.Parent!.LocalScale, MathF.Round(gift.Node.Parent.LocalPosition.Y, 3));
    }

    [Fact]
    public void The_straw_box_takes_the_market_s_little_presents_and_nothing_unmarked()
    {
        using var play = Square("[StockingGinger: [-3, -4], TealBauble: [-2, -4]]");
        // Both things are let go at the same point, so the different outcome comes from the things
        // and not from the place.
        play.Drag("StockingGinger", (-6, -2.5f));
        play.Drag("TealBauble", (-6, -2.5f));
        play.Wait(1.5f);
        Assert.True(play.Find("StockingGinger").IsUnder(play.Find("Pit")));
        Assert.False(play.Find("TealBauble").IsUnder(play.Find("Pit")));
    }
}
