/*
 * Represents a value that may be missing without using null for it. The isSome flag decides, and
 * Fold, Map and FlatMap call their function for a value only when it is set. The static Option
 * class creates instances with the type inferred.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lumo.Foundation;

/// <summary>A value or nothing. Null counts as a value.</summary>
public readonly record struct Option<A>
{
    /// <summary>
    /// Holds the type's default when there is no value, so check isSome first.
    /// </summary>
    public readonly A unsafeGet;

    private Option(A unsafeGet, bool isSome)
    {
        this.unsafeGet = unsafeGet;
        this.isSome = isSome;
    }

    /// <summary>
    /// False in a default struct, which is why default serves as None.
    /// </summary>
    public bool isSome { get; }

    public bool isNone => !isSome;

    /// <summary>
    /// Both operands are evaluated, even if the first has a value.
    /// </summary>
    public static Option<A> operator |(Option<A> first, Option<A> second) => first.isSome ? first : second;

    public static Option<A> Some(A a) => new(a, isSome: true);

    public static Option<A> None() => default;

    public bool ValueOut([MaybeNullWhen(false)] out A value)
    {
        value = unsafeGet;
        return isSome;
    }

    public A GetOrThrow(string message) => isSome ? unsafeGet : throw new Exception(message);

    public A GetOrElse(A value) => isSome ? unsafeGet : value;

    public B Fold<B>(Func<B> ifNone, Func<A, B> ifSome) => isSome ? ifSome(unsafeGet) : ifNone();

    /// <summary>
    /// A mapper that returns null still gives Some(null); use FlatMap to end up with None.
    /// </summary>
    public Option<B> Map<B>(Func<A, B> mapper) => isSome ? Option<B>.Some(mapper(unsafeGet)) : default;

    public Option<B> FlatMap<B>(Func<A, Option<B>> mapper) => isSome ? mapper(unsafeGet) : default;

    public override string ToString() => isSome ? $"Some({unsafeGet})" : "None";
}

public static class Option
{
    public static Option<A> Some<A>(A a) => Option<A>.Some(a);

    public static Option<A> None<A>() => Option<A>.None();
}
