namespace Lumo.Presentation;

/// <summary>Notices that a group of values has changed, by the sum of their hashes.</summary>
public sealed class HashDifs
{
    private int m_PrevHash;

    public static int GetHash<T>(params ReadOnlySpan<T> objects)
    {
        var sum = 0;
        foreach (var value in objects)
            sum += value is null ? 0 : EqualityComparer<T>.Default.GetHashCode(value);
        return sum;
    }

    /// <summary>True when the values differ from those pushed last.</summary>
    public bool Push<T>(params ReadOnlySpan<T> objects)
    {
        var before = m_PrevHash;
        m_PrevHash = GetHash(objects);
        return m_PrevHash != before;
    }
}
