namespace Lumo.Services;

/// <summary>The three ways to read the tunable values of one kind.</summary>
public sealed class RemoteValue<A>(
    Func<string, A> getUnreliable,
    Func<string, A> getLocal,
    Func<string, Task<A>> getRemote
)
{
    /// <summary>The fetched value if it has arrived, else the default.</summary>
    public A GetUnreliable(string key) => getUnreliable(key);

    /// <summary>The built-in default.</summary>
    public A GetLocal(string key) => getLocal(key);

    /// <summary>The fetched value, however long it takes.</summary>
    public Task<A> GetRemote(string key) => getRemote(key);
}
