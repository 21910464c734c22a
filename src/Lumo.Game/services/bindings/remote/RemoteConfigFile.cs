using System.Text.Json;
using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Overrides from an optional file in the data folder. What is wrong in it is logged and left out.</summary>
public sealed class RemoteConfigFile : IRemoteConfigService
{
    public const string Name = "remote-config.json";

    private IReadOnlyDictionary<string, object> m_Defaults = new Dictionary<string, object>();
    private Dictionary<string, object> m_Fetched = [];
    private Dictionary<string, object> m_Active = [];

    public FetchSettings Settings { get; set; }

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        m_Defaults = defaults;
        return Task.CompletedTask;
    }

    // This never fails: the title screen waits for it, and a slip in the file is no reason to keep a child waiting.
    public Task Fetch()
    {
        m_Fetched = [];
        foreach (var (key, json) in ReadFile())
        {
            if (
                RemoteConfig.Unwrap(json) is { } value
                && value.GetType() == m_Defaults.GetValueOrDefault(key)?.GetType()
            )
                m_Fetched[key] = value;
            else
                Log.Error($"{Name}: \"{key}\" is not a known key with a value of its kind.");
        }
        return Task.CompletedTask;
    }

    public Task Activate()
    {
        m_Active = m_Fetched;
        return Task.CompletedTask;
    }

    public ConfigValue GetValue(string key) =>
        m_Active.TryGetValue(key, out var value) ? new(value, ValueSource.RemoteValue)
        : m_Defaults.TryGetValue(key, out value) ? new(value, ValueSource.DefaultValue)
        : new(null, ValueSource.StaticValue);

    private static Dictionary<string, JsonElement> ReadFile()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Files.ReadText(Name) ?? "{}") ?? [];
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Error($"{Name} cannot be read: {failure.Message}");
            return [];
        }
    }
}
