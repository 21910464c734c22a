using System.Text.Json;
using Lumo.Engine.Storage;

namespace Lumo.Application;

/// <summary>A whole stored file: a location, the tray, the sticker book or what travels between them.</summary>
public sealed class SaveData
{
    /// <summary>Far more than any place holds: a crowded one has a thousand or so.</summary>
    public const int MostThings = 20_000;

    public string Version = "";

    /// <summary>Only a location's file has a camera position and a floor.</summary>
    public float3? CameraPosition;
    public int Floor;
    public List<DynamicObjectSaveData> DynamicObjects = [];
    public List<ObjectsStatesSaveData> ObjectsStates = [];

    /// <summary>
    /// Reads a stored file. Every save the game writes has a version and a list of things, so text without them is no
    /// save, however well it parses, and must not stand for an empty place.
    /// </summary>
    /// <exception cref="JsonException">The text is no save.</exception>
    public static SaveData Read(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (
            root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty(nameof(Version), out var version)
            || version.ValueKind != JsonValueKind.String
            || version.GetString() == ""
        )
            throw new JsonException("The file has no version, so it is no save.");
        if (!root.TryGetProperty(nameof(DynamicObjects), out var things) || things.ValueKind != JsonValueKind.Array)
            throw new JsonException("The file has no list of things, so it is no save.");
        if (things.GetArrayLength() > MostThings)
            throw new JsonException($"The file holds {things.GetArrayLength()} things, more than any place.");
        return RecordJson.Read<SaveData>(root);
    }
}

/// <summary>A stored file read for its version alone.</summary>
public sealed class SaveVersionData
{
    public string Version = "";
}
