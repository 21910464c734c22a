/*
 * Loads the built-in defaults from a JSON text resource and offers them as a typed lookup by key.
 * The converter reads each entry by its type number, RemoteConfigData holds the entries, and
 * LocalConfigValues.Create turns them into a dictionary of boxed values. Malformed entries throw
 * while loading, whereas a wrong key or type passed to Get is only logged.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Lumo.Engine.Content;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>
/// The resource stores these as numbers: 0 is Bool, 1 is Long and 2 is String. Reordering the
/// members would change how existing entries are read.
/// </summary>
public enum RemoteConfigValueType
{
    Bool,
    Long,
    String,
}

public static partial class RemoteConfig
{
    /// <summary>The built-in defaults: a flag, a long or a text for each key.</summary>
    public sealed class LocalConfigValues(IReadOnlyDictionary<string, object> values)
    {
        public IReadOnlyDictionary<string, object> values { get; } = values;

        /// <summary>
        /// A key that occurs twice makes ToDictionary throw, so keys must be unique in the
        /// resource.
        /// </summary>
        public static LocalConfigValues Create(RemoteConfigData data) =>
            new(data.m_Data.ToDictionary(entry => entry.Key, entry => entry.Value));

        public static LocalConfigValues LoadDefaultConfig() => Create(RemoteConfigData.LoadDefaultConfig());

        /// <summary>An unknown key, or a value of another kind, is logged and reads as false, 0 or null.</summary>
        public T Get<T>(string key)
        {
            try
            {
                // The cast unboxes exactly: a stored long read as an int throws
                // InvalidCastException, which is logged and gives 0.
                return GetUnsafe<T>(key);
            }
            catch (Exception failure) when (failure is KeyNotFoundException or InvalidCastException)
            {
                Log.Exception(failure);
                return default!;
            }
        }

        /// <summary>
        /// Throws on an unknown key or another kind; Get is the forgiving way in.
        /// </summary>
        public T GetUnsafe<T>(string key) => (T)values[key];
    }

    /// <summary>The text resource that holds the defaults.</summary>
    public sealed record RemoteConfigData([property: JsonRequired] RemoteConfigKeyAndValue[] m_Data)
    {
        public const string Resource = "RemoteConfigData";

        /// <summary>
        /// Missing m_Data throws because it is marked as required; a resource holding just the JSON
        /// word null reaches the throw below.
        /// </summary>
        public static RemoteConfigData LoadDefaultConfig() =>
            JsonSerializer.Deserialize<RemoteConfigData>(Assets.Text(Resource))
            ?? throw new JsonException($"{Resource} is null.");
    }

    [JsonConverter(typeof(Converter))]
    public sealed record RemoteConfigKeyAndValue(
        string Key,
        int Type,
        string StringValue = "",
        long LongValue = 0,
        bool BoolValue = false
    )
    {
        /// <summary>
        /// Only the member that Type selects carries data; the others hold their parameter
        /// defaults.
        /// </summary>
        public object Value =>
            (RemoteConfigValueType)Type switch
            {
                RemoteConfigValueType.Bool => BoolValue,
                RemoteConfigValueType.Long => LongValue,
                RemoteConfigValueType.String => StringValue,
                _ => throw new ArgumentOutOfRangeException(nameof(Type), Type, null),
            };

        public override string ToString() =>
            $"[Key={Key}, Type={Type}, StringValue={StringValue}, LongValue={LongValue}, BoolValue={BoolValue}]";

        /// <summary>Reads only the value that the entry's type names.</summary>
        public sealed class Converter : JsonConverter<RemoteConfigKeyAndValue>
        {
            private const string ResourceEnding = ".json";

            public override RemoteConfigKeyAndValue Read(
                ref Utf8JsonReader reader,
                Type typeToConvert,
                JsonSerializerOptions options
            )
            {
                // Taking in the whole object first lets its members come in any order, since the
                // type must be known before the value can be chosen.
                var entry = JsonElement.ParseValue(ref reader);
                var key = entry.GetProperty(nameof(Key)).GetString()!;
                var type = entry.GetProperty(nameof(Type)).GetInt32();
                // With Type 1, only LongValue is looked up; a StringValue in the same entry is
                // ignored.
                return (RemoteConfigValueType)type switch
                {
                    RemoteConfigValueType.Bool => new(key, type, BoolValue: Member<bool>(nameof(BoolValue))),
                    RemoteConfigValueType.Long => new(key, type, LongValue: Member<long>(nameof(LongValue))),
                    RemoteConfigValueType.String => new(key, type, Expand(Member<string>(nameof(StringValue)))),
                    _ => throw new ArgumentOutOfRangeException(nameof(Type), type, null),
                };

                T Member<T>(string name)
                {
                    // A missing value is an error and not a silent 0 or false, so a misspelt
                    // member name shows up at load.
                    if (!entry.TryGetProperty(name, out var member))
                        throw new JsonException($"Tried parsing {key}, but could not find key {name}.");
                    // Unwrap gives null for a number such as 1.5 that is no whole long, so it is
                    // refused here too.
                    return Unwrap(member) is T value
                        ? value
                        : throw new JsonException($"Tried parsing {key}, but {name} was not of correct type.");
                }
            }

            public override void Write(
                Utf8JsonWriter writer,
                RemoteConfigKeyAndValue value,
                JsonSerializerOptions options
            ) => throw new NotSupportedException("The defaults are only ever read.");

            /// <summary>
            /// A text ending in ".json" names another text resource: "levels.json" is replaced by
            /// the content of the resource "levels". The ending must match in case.
            /// </summary>
            private static string Expand(string text) =>
                text.EndsWith(ResourceEnding, StringComparison.Ordinal)
                    ? Assets.Text(text[..^ResourceEnding.Length])
                    : text;
        }
    }

    /// <summary>A JSON value as a flag, a long or a text; null when it is none of these.</summary>
    internal static object? Unwrap(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
            JsonValueKind.Number when json.TryGetInt64(out var number) => number,
            JsonValueKind.String => json.GetString(),
            _ => null,
        };
}
