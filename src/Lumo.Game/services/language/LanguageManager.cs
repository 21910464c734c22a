/*
 * Keeps the texts of all languages in one dictionary, under a hash of language and key. OnCreate
 * takes the device's language and loads each file of the folder, which may be JSON or CSV;
 * MoreApps adds its own texts later through Load_JsonFile. Localized components read from here,
 * and ChangeLanguage makes those on the stage translate again.
 */
using System.Text.Json;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Knows every text by its key in the device's language, and in English where that one has none.</summary>
public sealed class LanguageManager : InstanceMonoBehaviour<LanguageManager>
{
    public const string English = "English";
    public const string Arabic = "Arabic";
    public const string Russian = "Russian";

    private const string Folder = "Language/";
    private const string m_DefaultLanguage = English;

    [Authored]
    public string[] supportedLanguages = [.. new LanguageDataEntity_JsonFile().Texts().Select(text => text.Language)];

    private readonly Dictionary<uint, string> m_Keys = [];
    private int m_LanguageTest;
    private string m_Language = English;

    public override void OnCreate()
    {
        base.OnCreate();
        m_Language = Platform.Language;
        LoadLanguage();
        foreach (var language in supportedLanguages)
            DevConsole.Instance.CreateButton(language, "Change Language", () => ChangeLanguage(language, load: true));
    }

    public string GetLanguage() => m_Language;

    /// <summary>The text, and in <paramref name="l"/> the language it was found in.</summary>
    public string GetTextValue(string k, out string l)
    {
        // With French set and "play" known in English alone, l becomes English and the English
        // text is returned. A key missing in both gives "???play", also with English in l.
        l = m_Keys.ContainsKey(Slot(m_Language, k)) ? m_Language : m_DefaultLanguage;
        return m_Keys.GetValueOrDefault(Slot(l, k)) ?? "???" + k;
    }

    public void ChangeLanguage(string l, bool load)
    {
        if (load)
            LoadLanguage();
        // Must be set before the loops, since each Translate reads the language back from here.
        m_Language = l;
        foreach (var text in Stage.FindAll<LocalizedText>())
            text.Translate();
        foreach (var picture in Stage.FindAll<LocalizedSprite>())
            picture.Translate();
    }

    /// <summary>Steps through the languages, for testers.</summary>
    public void ChangeLanguage()
    {
        // The count rises after use, so with 14 languages the calls take 0 to 13 and then 0 again.
        ChangeLanguage(supportedLanguages[m_LanguageTest++ % supportedLanguages.Length], load: true);
        Log.Debug(m_Language);
    }

    public void LoadLanguage()
    {
        foreach (var path in Assets.ListTexts(Folder))
        {
            var text = Assets.Text(path);
            var readAsJson = Load_JsonFile(text, encoded: false);
            // The CSV reader stands first so that it runs on every file, even one already read as
            // JSON. An error is logged when neither accepts the text.
            if (!Load_CsvFile(text) && !readAsJson)
                Log.Error($"Could not load a language file: {Path.GetFileName(path)}.");
        }
    }

    public bool Load_JsonFile(string json, bool encoded)
    {
        if (Parse(encoded ? Uri.UnescapeDataString(json) : json) is not { } entities)
            return false;
        // Null entries and those with a null or empty key are passed over without failing the
        // file.
        foreach (var entity in entities.Where(entity => entity is { Key.Length: > 0 }))
        {
            foreach (var (language, text) in entity.Texts())
                Load_JsonFileEntity(language, entity.Key, text);
        }
        return true;
    }

    /// <summary>Reads as far as the first row that lacks a second cell; false if there is one.</summary>
    public bool Load_CsvFile(string text)
    {
        var rows = CSVReader.ParseFromString(text);
        // The header's second cell names the language: "key,French" followed by "play,Jouer"
        // stores Jouer for French.
        if (rows is not [[_, var language, ..], ..])
            return false;
        foreach (var row in rows.Skip(1))
        {
            // A blank line counts as a row of one cell and stops the reading here; the rows above
            // it stay loaded.
            if (row.Count < 2)
                return false;
            Load_JsonFileEntity(language, row[0], row[1]);
        }
        return true;
    }

    public void Load_JsonFileEntity(string language, string k, string? e)
    {
        // An empty text leaves the slot as it was, so the fallback to English still works.
        // Otherwise the text loaded last wins.
        if (!string.IsNullOrEmpty(e))
            m_Keys[Slot(language, k)] = e;
    }

    private static uint Slot(string language, string key) => Hashes.Text($"{language}_{key}");

    private static LanguageDataEntity_JsonFile[]? Parse(string json)
    {
        try
        {
            return RecordJson.Read<LanguageData_JsonFile>(json).Languages;
        }
        catch (JsonException)
        {
            // CSV files come through here too, so a text that is not JSON is an ordinary case.
            return null;
        }
    }
}
