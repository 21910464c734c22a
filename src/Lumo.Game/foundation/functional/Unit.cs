namespace Lumo.Foundation;

/// <summary>The value of a signal that says only that something happened.</summary>
public readonly record struct Unit
{
    public static readonly Unit _;
}
