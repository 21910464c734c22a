/*
 * Checks the quarry rock, which first loses its stones blow by blow and then gives diamonds until
 * it is spent. Some tests use the pickaxe or a finger as a player would; others call Hit directly
 * to count blows exactly. The click count drives what is shown and is what a restart brings back.
 * Diamonds are counted over the whole place, so tests compare with a count or list taken
 * beforehand.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class CrystalRockTests() : MineFloorTests(12)
{
    private RocksSplitting Rock => m_Play.Find<RocksSplitting>("QuarryRock");

    /// <summary>
    /// Reads the four numbered nodes in order, so "Pieces/Piece" gives the state of Piece1 to
    /// Piece4.
    /// </summary>
    private bool[] Shown(string part) =>
        [.. Enumerable.Range(1, 4).Select(i => m_Play.Find($"QuarryRock/{part}{i}").ActiveSelf)];

    /// <summary>
    /// OfType drops the nulls left by nodes that match the name but carry no Diamond.
    /// </summary>
    private List<Diamond> Diamonds() =>
        [.. m_Play.FindAll("Diamond").Select(node => node.Get<Diamond>()).OfType<Diamond>()];

    /// <summary>Strikes until the rock gives its next diamond; the number of blows it took.</summary>
    private int HitsForNextDiamond()
    {
        var before = Diamonds().Count;
        for (var hits = 1; hits <= 10; hits++)
        {
            Rock.Hit(Rock.Node.Position);
            if (Diamonds().Count > before)
                return hits;
        }
        // A rock that gives nothing in ten blows returns -1, which fails the range checks instead
        // of looping for ever.
        return -1;
    }

    [Fact]
    public void Held_on_the_rock_the_pickaxe_knocks_off_its_stones_and_then_diamonds_fall_out()
    {
        var before = Diamonds().Count;
        m_Play.Press("Pickaxe");
        m_Play.Move(Rock.Node.Position.XY() + new Vector2(-0.3f, 1.1f), 0.6f);

        m_Play.WaitUntil(() => Rock.GetClicks() >= RocksSplitting.Uncovered, 10);
        Assert.All(Shown("Pieces/Piece"), Assert.False);
        Assert.Equal(before, Diamonds().Count);

        m_Play.WaitUntil(() => Diamonds().Count > before, 10);
        m_Play.Release();
        m_Play.Wait(2);
        // The first blow past the uncovered rock gives a diamond, and none is counted once the
        // pickaxe is let go.
        Assert.Equal(RocksSplitting.Uncovered + 1, Rock.GetClicks());
    }

    [Fact]
    public void The_stones_go_in_order_then_a_full_rock_gives_twelve_small_diamonds_of_its_colour_and_is_spent()
    {
        var before = Diamonds();
        for (var blow = 1; blow <= RocksSplitting.Uncovered; blow++)
        {
            Rock.Hit(Rock.Node.Position);
            // One stone goes per blow, in order: after blow 2 the list reads false, false, true,
            // true, and from blow 4 on it is all false.
            Assert.Equal([false, blow < 2, blow < 3, blow < 4], Shown("Pieces/Piece").Take(4));
        }
        Assert.Equal(before.Count, Diamonds().Count);

        List<int> gaps = [];
        for (var given = 0; given < 12; given++)
            gaps.Add(HitsForNextDiamond());

        Assert.All(gaps, gap => Assert.InRange(gap, 1, 5));
        // The first diamond may come sooner than the others, after a single blow; later ones take
        // three to five.
        Assert.All(gaps.Skip(1), gap => Assert.InRange(gap, 3, 5));
        var made = Diamonds().Except(before).ToList();
        Assert.Equal(12, made.Count);
        Assert.All(made, diamond => Assert.Equal(Diamond.DiamondSize.Small, diamond.GetSize()));
        Assert.All(made, diamond => Assert.Equal(Diamond.DiamondColors.Purple, diamond.GetColor()));
        Assert.All(made, diamond => Assert.InRange(diamond.GetShape(), 1, Diamond.Size_Count));
        Assert.True(Rock.IsSpent());
        Assert.All(Shown("Crystals/Crystal"), Assert.False);
        // A spent rock switches off both bodies, the one for blows and the one for touches.
        Assert.False(m_Play.Find<PhysicsBody>("QuarryRock/Strike").IsEnabled());
        Assert.False(m_Play.Find<PhysicsBody>("QuarryRock/Touch").IsEnabled());
    }

    [Fact]
    public void A_rock_left_at_ten_comes_back_with_its_first_two_clusters_gone_and_its_diamonds_about()
    {
        while (Rock.GetClicks() < 10)
            Rock.Hit(Rock.Node.Position);
        m_Play.Wait(2);
        var about = Diamonds().Count;

        m_Play.Restart();

        Assert.Equal(10, Rock.GetClicks());
        Assert.Equal([false, false, true, true], Shown("Crystals/Crystal"));
        Assert.All(Shown("Pieces/Piece"), Assert.False);
        // The loaded rock must neither drop its diamonds again nor lose those lying about.
        Assert.Equal(about, Diamonds().Count);
        Assert.InRange(Rock.GetBreakTime(), 2, 4);
    }

    [Fact]
    public void A_finger_only_shakes_the_rock()
    {
        m_Play.Tap("QuarryRock/Touch");

        Assert.Equal(0, Rock.GetClicks());
        // The touch plays the clip on the stones but adds no click, so tapping cannot wear the
        // rock down.
        Assert.True(m_Play.Find<Engine.Animation.ClipPlayer>("QuarryRock/Pieces").IsPlaying);
    }
}
