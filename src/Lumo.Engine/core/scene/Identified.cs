namespace Lumo.Engine;

/// <summary>Something whose hash code is unique, well mixed and the same on every run with the same input.</summary>
public abstract class Identified
{
    private static uint s_Count;

    // The mix is one-to-one, so different counts never share a hash.
    public int Hash { get; } = Hashes.Mix(Interlocked.Increment(ref s_Count));

    /// <summary>The hash in decimal, as it stands in keys, locks and reasons.</summary>
    public string HashText => $"{Hash}";

    public sealed override int GetHashCode() => Hash;

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    internal static void Restart() => s_Count = 0;
}
