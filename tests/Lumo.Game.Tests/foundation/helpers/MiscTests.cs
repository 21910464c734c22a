/*
 * Checks static helpers for random values, node searches, lists, texts, hashes and the epoch
 * clock, mostly at the edges of their input. Random results are tested by drawing often, or by
 * setting the seed again and expecting the same text. Tests that touch the random source, nodes or
 * the clock open a Playthrough first, and Splice, a pure function, does without.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class MiscTests
{
    /// <summary>
    /// The characters a random string may contain: lower-case letters and the digits 1 to 9,
    /// without 0.
    /// </summary>
    private const string Alphabet = "qwertyuiopasdfghjklzxcvbnm123456789";

    [Fact]
    public void Random_values_keep_to_their_ranges_and_a_seed_repeats_them()
    {
        using var play = Playthrough.Empty();
        // Random includes both bounds, while RandomL leaves its upper one out: 3 to 5, but 0 to 3
        // for 4. With 300 draws the chance of missing a value is negligible, so the sets can be
        // compared exactly.
        var whole = Enumerable.Range(0, 300).Select(_ => Misc.Random(3, 5)).ToHashSet();
        var indices = Enumerable.Range(0, 300).Select(_ => Misc.RandomL(4)).ToHashSet();
        Assert.Equal([3, 4, 5], whole.Order());
        Assert.Equal([0, 1, 2, 3], indices.Order());

        Misc.RandomSeed(42);
        var text = Misc.RandomString(200);
        Misc.RandomSeed(42);
        Assert.Equal(text, Misc.RandomString(200));
        Assert.All(text, letter => Assert.Contains(letter, Alphabet));
        // A negative length gives an empty string instead of an exception.
        Assert.Equal("", Misc.RandomString(-1));

        Assert.All(
            Enumerable.Range(0, 50).Select(_ => Misc.RandomNormal2(insidePoint: false).Length()),
            length => Assert.Equal(1, length, 0.0001f)
        );
    }

    [Fact]
    public void Searches_by_name_go_breadth_or_depth_first_from_the_root_itself()
    {
        using var play = Playthrough.Empty();
        var root = new Node("Root");
        // The path through A is created first and is the longer one. A depth-first search
        // therefore meets the deep leaf first, and a breadth-first one the leaf under B.
        var deep = new Node("Deep", new Node("A", root));
        var deepLeaf = new Node("Leaf", deep);
        var shallowLeaf = new Node("Leaf", new Node("B", root));
        shallowLeaf.SetActive(false);

        Assert.Same(root, Misc.FindDeepChild(root, "Root"));
        // FindDeepChild finds the leaf although it is inactive; FindByName has a flag for that.
        Assert.Same(shallowLeaf, Misc.FindDeepChild(root, "Leaf"));
        Assert.Same(deepLeaf, Misc.FindByName(root, "Leaf", includeInactive: true));
        // An empty name matches nothing.
        Assert.Null(Misc.FindByName(root, "", includeInactive: true));
        Assert.Equal(("Root", "Root/A/Deep/Leaf"), (Misc.GetPath(root), Misc.GetPath(deepLeaf)));
    }

    [Theory]
    [InlineData(1, new[] { 2, 3 })]
    [InlineData(5, new int[0])]
    [InlineData(-2, new[] { 1, 2, 3 })]
    public void Splice_keeps_the_elements_from_a_start(int start, int[] expected) =>
        Assert.Equal(expected, Misc.Splice([1, 2, 3], start));

    [Fact]
    public void Texts_lists_and_hashes_come_out_as_callers_expect()
    {
        using var play = Playthrough.Empty();
        Assert.Equal(
            ("abc", "ab", (string?)null),
            ("abcdef".Truncate(3), "ab".Truncate(3), ((string?)null).Truncate(3))
        );
        Assert.Equal("[1, 2, 3]", new[] { 1, 2, 3 }.MkStr(", ", "[", "]"));
        Assert.Equal("1, 2, 3", new[] { 1, 2, 3 }.MkStr(", "));
        Assert.Equal(HashExts.HashCodeCombineIgnoreOrder("cup", 7), HashExts.HashCodeCombineIgnoreOrder(7, "cup"));

        var asked = 0;
        // The result is lazy: the key function has not been asked when 783 runs, and is called
        // only as 784 goes through the items.
        var rest = new[] { 1, 2, 3 }.Except(
            new HashSet<int> { 2 },
            item =>
            {
                asked++;
                return item;
            }
        );
        Assert.Equal(0, asked);
        Assert.Equal([1, 3], rest);

        // An empty list gives the default value, null for strings, and does not throw.
        Assert.Null(new List<string>().GetRandom());
        var empty = new List<int>();
        // Shuffle hands back a new list even when there is nothing to shuffle, so a caller may
        // change the result without touching the source.
        Assert.NotSame(empty, empty.Shuffle());
    }

    [Fact]
    public void The_epoch_clock_counts_whole_seconds_since_1970()
    {
        // The clock is set 60.5 s after the epoch; the half second is dropped.
        using var play = Playthrough.Empty(new RunOptions { Clock = new(1970, 1, 1, 0, 1, 0, 500, TimeSpan.Zero) });
        Assert.Equal(60, EpochTime.GetTime());
    }
}
