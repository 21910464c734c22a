/*
 * Feeds yarn balls to the tower's loom and follows them until a garment hangs ready. The garment
 * exists from the start of the weaving and is uncovered by a sprite mask, so the tests read the
 * yarn count, the result object and the mask setting to tell how far the loom has come. Later
 * tests cover a garment still waiting when new yarn arrives, a restart during weaving, and an
 * arrow that lands by the loom.
 */
using Lumo.Care;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The tower's loom, fed the yarn balls from the baskets.</summary>
public sealed class LoomTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 2, x: 44);

    public void Dispose() => m_Play.Dispose();

    private DressMashine Loom => m_Play.Find<DressMashine>("TowerLoom");

    /// <summary>
    /// Half a second is enough for the yarn to catch on the peg but not for the weaving, for which
    /// the tests wait another 3.5 seconds.
    /// </summary>
    private void Feed(string yarn)
    {
        m_Play.Drag(yarn, m_Play.Find("TowerLoom/Peg"));
        m_Play.Wait(0.5f);
    }

    [Fact]
    public void Only_yarn_goes_into_the_loom()
    {
        m_Play.Drag("TowerHorn", m_Play.Find("TowerLoom/Peg"));
        m_Play.Wait(1);
        Assert.Equal(0, Loom.GetSnappedCount());

        Feed("GoldWool");
        Assert.Equal(1, Loom.GetSnappedCount());
    }

    [Fact]
    public void Yarn_is_woven_with_its_own_thread_into_its_garment_which_is_then_free_to_take()
    {
        Feed("GoldWool");
        var thread = m_Play.Find<LineRenderer>("TowerLoom/Thread");
        // The channels run from 0 to 1, so the gold yarn's 201 and 77 are divided by 255.
        Assert.Equal(new Color(1, 201 / 255f, 77 / 255f), thread.StartColor);
        Assert.Equal(thread.StartColor, thread.EndColor);
        var garment = Loom.GetResultObject()!;
        Assert.StartsWith("ReindeerJumper", garment.Name);
        Assert.All(
            garment.GetAllInChildren<SpriteRenderer>(),
            sprite => Assert.Equal(MaskInteraction.Outside, sprite.MaskInteraction)
        );

        m_Play.Wait(3.5f);

        // The yarn is used up: it has left the loom and is nowhere else in the scene either.
        Assert.Equal(0, Loom.GetSnappedCount());
        Assert.Empty(m_Play.FindAll("GoldWool"));
        Assert.All(
            garment.GetAllInChildren<SpriteRenderer>(),
            sprite => Assert.Equal(MaskInteraction.None, sprite.MaskInteraction)
        );
        m_Play.Drag(garment, (38f, 20f));
        Assert.Null(Loom.GetResultObject());
    }

    [Fact]
    public void The_next_yarn_pushes_a_waiting_garment_out_folded()
    {
        Feed("GoldWool");
        m_Play.Wait(3.5f);
        // Must be fetched before the next feeding, after which the loom names the new garment as
        // its result.
        var first = Loom.GetResultObject()!;

        Feed("BlueWool");
        m_Play.Wait(1);

        Assert.False(first.IsUnder(m_Play.Find("TowerLoom")));
        Assert.True(first.Find("ClothesPacked")!.ActiveSelf);
        Assert.StartsWith("SnowParka", Loom.GetResultObject()!.Name);
    }

    [Fact]
    public void A_save_in_the_middle_of_weaving_keeps_the_garment_but_not_the_yarn_and_plays_no_sparkle()
    {
        Feed("PinkWool");
        // About 1.5 seconds after the yarn was let go, which is still within the weaving.
        m_Play.Wait(1);

        m_Play.Restart();

        Assert.Equal(0, Loom.GetSnappedCount());
        var garment = Loom.GetResultObject()!;
        Assert.StartsWith("CandyStripes", garment.Name);
        Assert.All(
            garment.GetAllInChildren<SpriteRenderer>(),
            sprite => Assert.Equal(MaskInteraction.None, sprite.MaskInteraction)
        );
        Assert.False(Loudness.IsHeard("C_MagicDust"));
        // The loom holds no yarn after loading, yet one pink ball is still found in the scene.
        Assert.Single(m_Play.FindAll("PinkWool"));
    }

    // An arrow drawn from the quiver starts small and grows in the hand: flung off at once, its landing was judged at
    // the small size, where its touch shape showed below the loom's frame, and it came to rest wholly behind it.
    [Fact]
    public void An_arrow_flung_from_the_quiver_over_the_loom_comes_to_rest_where_it_shows()
    {
        m_Play.Press("TowerBowRack/Quiver/Touch");
        m_Play.Move((40.55f, 27.67f), 0.1f);
        // The arrow in the hand is picked out by its model, InputDown, and Single fails unless
        // exactly one arrow is held.
        var arrow = m_Play.FindAll("Arrow").Single(thing => thing.Model() == "InputDown");
        // Guards the setup: the quick 0.1 second move must let go before the arrow has grown, or
        // the case is not tested.
        Assert.True(arrow.LocalScale.X < 0.7f, $"{arrow.LocalScale}");
        m_Play.Release();
        m_Play.Wait(2);

        Assert.Equal("IdleGround", arrow.Model());
        Assert.InRange(Pixels.Showing(arrow), 1 / 3f, 1);
    }
}
