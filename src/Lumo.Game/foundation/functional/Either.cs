/*
 * Holds either a left or a right value, with isLeft telling which one counts. Values come in
 * through the constructors or the implicit conversions. Fold and the mapping methods branch on the
 * flag and call only the function for the side present; the mapping methods carry the other side
 * over unchanged. Equality goes through the Option views of both sides.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lumo.Foundation;

/// <summary>One of two values: by custom a failure on the left, a result on the right.</summary>
public readonly struct Either<TLeft, TRight> : IEquatable<Either<TLeft, TRight>>
{
    private const int HashFactor = 397;

    /// <summary>
    /// Check isLeft before reading either field: the side not set holds its type's default, which
    /// can be null.
    /// </summary>
    public readonly TLeft unsafeGetLeft = default!;
    public readonly TRight unsafeGetRight = default!;

    public Either(TLeft left)
    {
        unsafeGetLeft = left;
        isLeft = true;
    }

    /// <summary>
    /// Leaves isLeft false, so a default Either also reads as a right, holding the default value.
    /// </summary>
    public Either(TRight right) => unsafeGetRight = right;

    public bool isLeft { get; }

    public bool isRight => !isLeft;

    public static implicit operator Either<TLeft, TRight>(TLeft left) => new(left);

    public static implicit operator Either<TLeft, TRight>(TRight right) => new(right);

    public static bool operator ==(Either<TLeft, TRight> a, Either<TLeft, TRight> b) => a.Equals(b);

    public static bool operator !=(Either<TLeft, TRight> a, Either<TLeft, TRight> b) => !a.Equals(b);

    public bool LeftValueOut([MaybeNullWhen(false)] out TLeft value)
    {
        value = unsafeGetLeft;
        return isLeft;
    }

    public bool RightValueOut([MaybeNullWhen(false)] out TRight value)
    {
        value = unsafeGetRight;
        return isRight;
    }

    public Option<TLeft> LeftValue() => isLeft ? Option.Some(unsafeGetLeft) : default;

    public Option<TRight> RightValue() => isRight ? Option.Some(unsafeGetRight) : default;

    public C Fold<C>(Func<TLeft, C> ifLeft, Func<TRight, C> ifRight) =>
        isLeft ? ifLeft(unsafeGetLeft) : ifRight(unsafeGetRight);

    /// <summary>
    /// The argument names pick the constructor even when C and TRight are the same type, where a
    /// positional call would be ambiguous.
    /// </summary>
    public Either<C, TRight> MapLeft<C>(Func<TLeft, C> mapper) =>
        isLeft ? new(left: mapper(unsafeGetLeft)) : new(right: unsafeGetRight);

    public Either<TLeft, C> MapRight<C>(Func<TRight, C> mapper) =>
        isLeft ? new(left: unsafeGetLeft) : new(right: mapper(unsafeGetRight));

    /// <summary>
    /// The mapper returns a whole Either, so it can turn a left into a right.
    /// </summary>
    public Either<C, TRight> FlatMapLeft<C>(Func<TLeft, Either<C, TRight>> mapper) =>
        isLeft ? mapper(unsafeGetLeft) : new(right: unsafeGetRight);

    public Either<TLeft, C> FlatMapRight<C>(Func<TRight, Either<TLeft, C>> mapper) =>
        isLeft ? new(left: unsafeGetLeft) : mapper(unsafeGetRight);

    /// <summary>
    /// The missing side is None, so Left(1) and Right(1) differ even though they hold equal values.
    /// </summary>
    public bool Equals(Either<TLeft, TRight> other) =>
        LeftValue() == other.LeftValue() && RightValue() == other.RightValue();

    public override bool Equals(object? obj) => obj is Either<TLeft, TRight> other && Equals(other);

    /// <summary>
    /// The factor mixes the side into the hash. In an Either of two ints, Left(5) gives (397 ^ 5) *
    /// 397 = 155624 and Right(5) gives 5.
    /// </summary>
    public override int GetHashCode() =>
        (((isLeft ? HashFactor : 0) ^ HashOf(unsafeGetLeft)) * HashFactor) ^ HashOf(unsafeGetRight);

    public override string ToString() => isLeft ? $"Left({unsafeGetLeft})" : $"Right({unsafeGetRight})";

    /// <summary>
    /// Null hashes to 0, as the unset side is often null.
    /// </summary>
    private static int HashOf<T>(T value) => value is null ? 0 : EqualityComparer<T>.Default.GetHashCode(value);
}
