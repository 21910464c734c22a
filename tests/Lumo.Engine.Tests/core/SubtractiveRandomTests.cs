/*
 * Pins SubtractiveRandom to fixed numbers for five seeds, a negative one among them.
 */
namespace Lumo.Engine.Tests;

public class SubtractiveRandomTests
{
    [Theory]
    [InlineData(0, 1559595546, 1755192844, 72)]
    [InlineData(1, 534011718, 237820880, 24)]
    [InlineData(42, 1434747710, 302596119, 66)]
    [InlineData(9999999, 742405036, 1502824819, 34)]
    [InlineData(-5, 726643700, 610783965, 33)]
    public void A_seed_always_gives_the_same_numbers(int seed, int first, int second, int firstOfHundred)
    {
        var random = new SubtractiveRandom(seed);
        Assert.Equal(first, random.Next());
        Assert.Equal(second, random.Next());
        // A fresh generator, so this is its first draw scaled: 1559595546 / 2147483647 * 100 is
        // 72.6, cut to 72.
        Assert.Equal(firstOfHundred, new SubtractiveRandom(seed).Range(0, 100));
    }
}
