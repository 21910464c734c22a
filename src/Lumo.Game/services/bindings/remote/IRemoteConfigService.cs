namespace Lumo.Services;

public enum ValueSource
{
    StaticValue,
    RemoteValue,
    DefaultValue,
}

public readonly record struct FetchSettings(ulong TimeoutMilliseconds, ulong MinimumIntervalMilliseconds);

/// <summary>A key's current value and where it came from. A key that nobody knows has no value.</summary>
public readonly record struct ConfigValue(object? Value, ValueSource Source)
{
    public bool Bool => (bool)(Value ?? false);
    public long Long => (long)(Value ?? 0L);
    public string Text => (string)(Value ?? "");
}

/// <summary>Where values that override the built-in defaults come from.</summary>
public interface IRemoteConfigService
{
    FetchSettings Settings { get; set; }

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    Task Fetch();

    /// <summary>Makes the fetched values the current ones.</summary>
    Task Activate();

    ConfigValue GetValue(string key);
}
