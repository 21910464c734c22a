/*
 * Draws numbers, strings and directions, and shuffles lists. Each draw advances the shared
 * sequence, so what follows a given seed depends on the number and order of calls: one added draw
 * shifts the results after it.
 */
using Lumo.Engine;

namespace Lumo.Foundation;

// Everything here draws from the one seeded generator.
public static partial class Misc
{
    private const string RandomAlphabet = "qwertyuiopasdfghjklzxcvbnm123456789";

    public static float Random(float from, float to) => Rng.Range(from, to);

    /// <summary>Both ends are included.</summary>
    public static int Random(int from, int to) => Rng.Range(from, to + 1);

    /// <summary>An index into a list of that length.</summary>
    public static int RandomL(int length) => Rng.Range(0, length);

    public static void RandomSeed(int seed) => Rng.Seed(seed);

    public static void RandomSeed(string seed) => Rng.Seed((int)Hashes.Text(seed));

    public static string RandomString(int count)
    {
        // A negative count gives an empty string instead of a failed allocation.
        var letters = new char[Math.Max(count, 0)];
        for (var i = 0; i < letters.Length; i++)
            letters[i] = RandomAlphabet[RandomL(RandomAlphabet.Length)];
        return new string(letters);
    }

    public static Vector2 RandomNormal2(bool insidePoint)
    {
        var direction = new Vector2(Random(-1f, 1f), Random(-1f, 1f)).Normalized();
        // Scaling to a random length costs one more draw, so the flag also changes what later
        // calls return.
        return insidePoint ? direction * Random(0f, 1f) : direction;
    }

    public static Vector3 RandomNormal3(bool insidePoint)
    {
        var direction = new Vector3(Random(-1f, 1f), Random(-1f, 1f), Random(-1f, 1f)).Normalized();
        return insidePoint ? direction * Random(0f, 1f) : direction;
    }

    public static IList<T> Shuffle<T>(IList<T> list)
    {
        // Shuffles in place. With left at 4, an index from 0 to 3 is drawn and swapped with slot
        // 3, which is then final.
        for (var left = list.Count; left > 1; left--)
        {
            var drawn = RandomL(left);
            (list[drawn], list[left - 1]) = (list[left - 1], list[drawn]);
        }
        return list;
    }
}
