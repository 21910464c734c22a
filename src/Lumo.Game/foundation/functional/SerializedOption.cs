using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>An optional value that content can set.</summary>
public class SerializedOption<A>
{
    [Authored]
    private bool _isSome;

    [Authored]
    private A _value = default!;

    public Option<A> value => _isSome ? Option.Some(_value) : default;

    public static implicit operator Option<A>(SerializedOption<A> stored) => stored.value;
}

public sealed class SerializedOptionString : SerializedOption<string>;

/// <summary>Like <see cref="SerializedOption{A}" />, with the value stored before the flag.</summary>
public class SerializableOption<A>
{
    [Authored]
    private A _value = default!;

    [Authored]
    private bool _isSome;

    public static implicit operator Option<A>(SerializableOption<A> stored) => stored.ToOption();

    public Option<A> ToOption() => _isSome ? Option.Some(_value) : default;
}
