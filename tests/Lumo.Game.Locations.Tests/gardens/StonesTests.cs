/*
 * Covers the stones that leave a hole with worms, and the registry that promises worms to birds.
 * The stone tests play in the garden and mostly wait: a stone must have rested for ten seconds
 * before it digs, and what it leaves vanishes after about twenty. The registry tests need no
 * garden, so they add worms to a registry of their own and ask it directly. Both kinds rely on
 * worms being registered while they exist and removed when they go.
 */
using Lumo.Animals;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The allotment's stones: a press leaves a hole with two worms, which vanish by themselves.</summary>
public sealed class StonesTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 0, x: -8);

    /// <summary>These watch the worms' own time: the tit that nests over the stones is carried off to the orchard, out of reach.</summary>
    public StonesTests()
    {
        var tit = m_Play.Find("BlueTit%allotment_tits3");
        tit.Require<NesterBirdBehaviourModel>().SetHomePosition(new Vector2(40, 13));
        tit.LetGo(40, 13);
    }

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Searches the scene again on each call, so the result stays right after holes have vanished
    /// or the game was restarted.
    /// </summary>
    private List<Node> Holes() => m_Play.FindAll("StoneHole");

    private List<Node> Worms() => m_Play.FindAll("StoneWorm2");

    [Fact]
    public void A_stone_digs_only_ten_seconds_after_entering_and_after_its_last_release_leaving_two_worms_beside_the_hole()
    {
        var stone = m_Play.Find("AllotmentStone");
        m_Play.Tap(stone);
        m_Play.Wait(0.5f);
        Assert.Empty(Holes());

        // Together with the half second before, this makes 10.5 seconds since the first release,
        // just over the ten required.
        m_Play.Wait(10);
        m_Play.Tap(stone);
        m_Play.Wait(0.5f);
        var hole = Assert.Single(Holes());
        // The hole lies 0.35 below the stone's position. Its height is compared through the game
        // position, which can differ from the node's own Y.
        var p = stone.Position + new Vector3(0, -0.35f, 0);
        var layer = StonesLayer.Instance!.Node.Position.Z;
        Assert.Equal(p.X, hole.Position.X, 0.01f);
        Assert.Equal(p.Y, hole.Get<PositionBase>()!.GetGamePosition().Y, 0.01f);
        Assert.Equal(2, Worms().Count);
        foreach (var worm in Worms().Select(worm => worm.Get<PositionBase>()!.GetGamePosition()))
        {
            Assert.InRange(worm.X, p.X - 0.8f, p.X + 0.8f);
            Assert.InRange(worm.Y, p.Y - 0.4f, p.Y + 0.4f);
            Assert.InRange(worm.Z, layer - 1.3f, layer + 0.3f);
        }
        Assert.Equal(2, RegisterManager.Find<WormRegistrator>()!.GetObjects().Count);

        // Only 5.5 seconds have passed since the press that dug, so this one does nothing and
        // there is still a single hole.
        m_Play.Wait(5);
        m_Play.Tap(stone);
        m_Play.Wait(0.5f);
        Assert.Single(Holes());
    }

    [Fact]
    public void Holes_and_worms_shrink_away_after_about_twenty_seconds_and_the_worms_leave_the_registry()
    {
        m_Play.Wait(10.5f);
        m_Play.Tap("AllotmentStone");
        // Just short of twenty seconds everything is still there. Three seconds later, at 22.5,
        // both the hole and the worms must have gone.
        m_Play.Wait(19.5f);
        Assert.Single(Holes());
        Assert.Equal(2, Worms().Count);

        m_Play.Wait(3);
        Assert.Empty(Holes());
        Assert.Empty(Worms());
        Assert.Empty(RegisterManager.Find<WormRegistrator>()!.GetObjects());
    }

    // Its time ran on in the tray: it shrank away out of the tray a child had put it in, and a save taken meanwhile
    // listed it there, so that the load lost it.
    [Fact]
    public void A_worm_put_in_the_tray_stays_there_after_its_time_and_a_restart()
    {
        m_Play.Wait(10.5f);
        m_Play.Tap("AllotmentStone");
        m_Play.Wait(0.5f);
        var tray = CharacterSelection.Instance!.Node;
        m_Play.Tap("TrayButton");
        m_Play.Wait(1.2f);
        // Only one of the two worms is put away. The other stays on the ground, which is why the
        // checks ask for exactly one under the tray.
        m_Play.Drag(Worms()[0], Spot.View(0.5f, 0.09f));
        m_Play.Wait(1.5f);
        Assert.Single(Worms(), worm => worm.IsUnder(tray));

        // Longer than a worm's whole life outside, so this one survives only because its time does
        // not run out in the tray.
        m_Play.Wait(25);
        Assert.Single(Worms(), worm => worm.IsUnder(tray));
        m_Play.Restart();
        // The tray is not opened after the load, so the search includes inactive worms as well.
        var kept = Stage.FindAll<Worm>(includeInactive: true);
        Assert.Single(kept, worm => worm.Node.IsUnder(CharacterSelection.Instance!.Node));
    }

    [Fact]
    public void A_hole_and_its_worms_come_back_after_a_restart_and_live_their_time_anew()
    {
        m_Play.Wait(10.5f);
        m_Play.Tap("AllotmentStone");
        // 15 seconds before the restart and 10 after it make 25, more than one lifetime. The hole
        // is still there only if its time began again.
        m_Play.Wait(15);

        m_Play.Restart();
        Assert.Single(Holes());
        Assert.Equal(2, RegisterManager.Find<WormRegistrator>()!.GetObjects().Count);
        m_Play.Wait(10);
        Assert.Single(Holes());
        Assert.Equal(2, Worms().Count);
    }
}

/// <summary>Which worm each bird is promised.</summary>
public sealed class WormRegistratorTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.Empty();
    /// <summary>
    /// Built by hand on a bare node, so it holds nothing but the worms a test registers.
    /// </summary>
    private readonly WormRegistrator m_Registry = new Node("Registries").Add<WormRegistrator>();

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Registers the worm under its own key, the same key that Unregister takes later.
    /// </summary>
    private Worm Worm(float x, float y)
    {
        var worm = new Node("Worm").Add<Worm>();
        worm.Node.Position = new Vector3(x, y, 0);
        m_Registry.Register(worm.Key, worm);
        return worm;
    }

    [Fact]
    public void A_bird_keeps_its_worm_however_far_it_flies_and_no_other_bird_gets_it()
    {
        var worm = Worm(0, 0);
        // The worm is exactly 20 away, and a distance equal to the reach still counts. The next
        // call comes from far outside it and gets the same worm, as a promise is not measured
        // again.
        Assert.Same(worm, m_Registry.RegisterBird("robin", new Vector2(20, 0), 20));
        Assert.Same(worm, m_Registry.RegisterBird("robin", new Vector2(100, 100), 20));
        Assert.Null(m_Registry.RegisterBird("finch", new Vector2(0, 0), 20));
    }

    [Fact]
    public void A_bird_finds_nothing_when_every_worm_is_promised_or_out_of_reach_and_is_promised_nothing()
    {
        Assert.Null(m_Registry.RegisterBird("robin", Vector2.Zero, 20));
        var taken = Worm(0, 0);
        m_Registry.RegisterBird("finch", Vector2.Zero, 20);
        // About 21.2 from the origin, just out of a reach of 20. Seen from (10, 10) it is only
        // about 7.1 away.
        var far = Worm(15, 15);
        Assert.Null(m_Registry.RegisterBird("robin", Vector2.Zero, 20));

        // Having been promised nothing, the bird takes the far worm once it comes near.
        Assert.Same(far, m_Registry.RegisterBird("robin", new Vector2(10, 10), 20));
        Assert.NotSame(taken, far);
    }

    [Fact]
    public void A_bird_whose_worm_is_gone_is_given_another_and_the_gone_worm_frees_no_one_else()
    {
        var first = Worm(0, 0);
        var second = Worm(1, 0);
        var robin = m_Registry.RegisterBird("robin", Vector2.Zero, 20);
        var finch = m_Registry.RegisterBird("finch", Vector2.Zero, 20);
        Assert.NotSame(robin, finch);

        // The first call removes the worm and says so. The second finds nothing under that key and
        // returns false.
        Assert.True(m_Registry.Unregister(robin!.Key));
        Assert.False(m_Registry.Unregister(robin.Key));
        Assert.Same(finch, m_Registry.RegisterBird("finch", Vector2.Zero, 20));
        // The one worm left is the finch's, so the robin goes without until a third is registered.
        Assert.Null(m_Registry.RegisterBird("robin", Vector2.Zero, 20));

        var third = Worm(2, 0);
        Assert.Same(third, m_Registry.RegisterBird("robin", Vector2.Zero, 20));
        // Which of the two worms went to which bird is left open here. It matters only that both
        // were given out.
        Assert.Contains(first, new[] { robin, finch });
        Assert.Contains(second, new[] { robin, finch });
    }
}
