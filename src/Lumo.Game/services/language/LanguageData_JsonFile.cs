/*
 * Gives the shape of a JSON language file: a list of entries, each with a key and its text in each
 * language. LanguageManager stores what Texts() pairs up and takes its default list of languages
 * from the same names.
 */
namespace Lumo.Services;

/// <summary>A file of texts in all languages.</summary>
public sealed class LanguageData_JsonFile
{
    public LanguageDataEntity_JsonFile[]? Languages;
}

/// <summary>One text in every language.</summary>
public sealed class LanguageDataEntity_JsonFile
{
    public string Key = "";
    public string English = "";
    public string Arabic = "";
    public string French = "";
    public string German = "";
    public string Italian = "";
    public string Portuguese = "";
    public string Russian = "";
    public string Spanish = "";
    public string Lithuanian = "";
    public string Danish = "";
    public string Norwegian = "";
    public string Swedish = "";
    public string Turkish = "";
    public string Indonesian = "";

    /// <summary>
    /// A language needs a line here as well as its field, or its text is not loaded. Texts left
    /// empty are listed too, and Load_JsonFileEntity drops them.
    /// </summary>
    public (string Language, string Text)[] Texts() =>
        [
            (nameof(English), English),
            (nameof(Arabic), Arabic),
            (nameof(French), French),
            (nameof(German), German),
            (nameof(Italian), Italian),
            (nameof(Portuguese), Portuguese),
            (nameof(Russian), Russian),
            (nameof(Spanish), Spanish),
            (nameof(Lithuanian), Lithuanian),
            (nameof(Danish), Danish),
            (nameof(Norwegian), Norwegian),
            (nameof(Swedish), Swedish),
            (nameof(Turkish), Turkish),
            (nameof(Indonesian), Indonesian),
        ];
}
