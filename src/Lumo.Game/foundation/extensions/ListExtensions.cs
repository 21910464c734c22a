/*
 * Extends sequences, lists and arrays with searching, joining, random choice and filtering.
 * FirstOpt wraps the outcome of TryFindObject in an Option, and the random methods draw on the
 * shared Rng.
 */
using System.Diagnostics.CodeAnalysis;
using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Picking from, shuffling and spelling out sequences.</summary>
public static class ListExtensions
{
    public static Option<A> FirstOpt<A>(this IEnumerable<A> items, Func<A, bool> predicate) =>
        items.TryFindObject(predicate, out var found) ? Option.Some(found) : Option.None<A>();

    /// <summary>
    /// A null start or end adds nothing; 1 and 2 with ", ", "[" and "]" give "[1, 2]".
    /// </summary>
    public static string MkStr<A>(
        this IEnumerable<A> items,
        string separator,
        string? start = null,
        string? end = null
    ) => start + string.Join(separator, items) + end;

    /// <summary>A new list in random order; the given one stays as it is.</summary>
    public static List<T> Shuffle<T>(this List<T> list) => [.. list.OrderBy(_ => Rng.Value)];

    /// <summary>
    /// An empty list gives default, which for numbers looks the same as a picked 0.
    /// </summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[Rng.Range(0, list.Count)];

    /// <summary>
    /// The array must hold at least one item.
    /// </summary>
    public static T RandomItem<T>(this T[] array) => array[Rng.Range(0, array.Length)];

    /// <summary>
    /// Stops at the first match. A null item that meets the condition counts as found.
    /// </summary>
    public static bool TryFindObject<T>(
        this IEnumerable<T> items,
        Func<T, bool> condition,
        [MaybeNullWhen(false)] out T found
    )
    {
        foreach (var item in items.Where(condition))
        {
            found = item;
            return true;
        }
        found = default;
        return false;
    }

    /// <summary>
    /// Compares by the selected key and, unlike LINQ's Except, keeps duplicates. It runs lazily, so
    /// the collection is consulted during enumeration.
    /// </summary>
    public static IEnumerable<T> Except<T, T2>(
        this IEnumerable<T> items,
        ICollection<T2> collection,
        Func<T, T2> selector
    ) => items.Where(item => !collection.Contains(selector(item)));
}
