using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Hash codes for pairs whose order does not matter.</summary>
public static class HashExts
{
    public static int HashCodeCombineIgnoreOrder(object obj1, object obj2)
    {
        int first = HashOf(obj1),
            second = HashOf(obj2);
        return Hashes.Combine(Math.Max(first, second), Math.Min(first, second));
    }

    // A string's own hash code differs from run to run.
    private static int HashOf(object value) =>
        value is string text ? (int)Hashes.Text(text) : EqualityComparer<object>.Default.GetHashCode(value);
}
