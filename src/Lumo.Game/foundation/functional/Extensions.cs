/*
 * Connects sequences, dictionaries, conditions, casts and futures to Option, so that a missing
 * value becomes None. Collect builds on Flatten, and Map on futures builds on FlatMap.
 */
using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Sequences, dictionaries and futures in terms of <see cref="Option{A}" />.</summary>
public static class Extensions
{
    /// <summary>
    /// Maps and filters in one lazy pass: items for which the collector returns None drop out.
    /// </summary>
    public static IEnumerable<B> Collect<A, B>(this IEnumerable<A> items, Func<A, Option<B>> collector) =>
        items.Select(collector).Flatten();

    public static IEnumerable<A> Flatten<A>(this IEnumerable<Option<A>> items) =>
        items.Where(item => item.isSome).Select(item => item.unsafeGet);

    /// <summary>
    /// A key stored with a null value gives Some(null); only a missing key gives None.
    /// </summary>
    public static Option<Value> Get<Key, Value>(this IDictionary<Key, Value> dictionary, Key key) =>
        dictionary.TryGetValue(key, out var value) ? Option.Some(value) : default;

    public static B AndThen<A, B>(this A a, Func<A, B> fn) => fn(a);

    /// <summary>
    /// The getter runs only if the condition holds.
    /// </summary>
    public static Option<A> Opt<A>(this bool condition, Func<A> valueGetter) =>
        condition ? Option.Some(valueGetter()) : default;

    /// <summary>
    /// Null gives None, since it matches no type.
    /// </summary>
    public static Option<B> TryDownCast<A, B>(this A a) => a is B b ? Option.Some(b) : default;

    public static IFuture<B> Map<A, B>(this IFuture<A> ftr, Func<A, B> mapFn) =>
        ftr.FlatMap(value => Future.CreateCompleted(mapFn(value)));

    /// <summary>
    /// The new future completes once both the source and the future made from its value have done
    /// so. If the source is already complete, flatMapFn runs within this call.
    /// </summary>
    public static IFuture<B> FlatMap<A, B>(this IFuture<A> ftr, Func<A, IFuture<B>> flatMapFn)
    {
        var future = Future.Create<B>(out var promise);
        ftr.Subscribe(value => flatMapFn(value).Subscribe(promise.Complete));
        return future;
    }

    /// <summary>
    /// The task finishes only if the future gets a value.
    /// </summary>
    public static async Task<A> ToAwaitable<A>(this IFuture<A> ftr)
    {
        await Tasks.Until(() => ftr.CurrentValue().isSome);
        return ftr.CurrentValue().unsafeGet;
    }
}
