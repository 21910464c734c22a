namespace Lumo.Services;

/// <summary>The languages that the game speaks, found by their code or by their name, as a grown-up or the system gives them.</summary>
public static class LanguageNames
{
    // In the order of the language tables, each with its code, its name in the tables and its own name for itself.
    private static readonly (string Code, string Name, string OwnName)[] s_Languages =
    [
        ("en", "English", "English"),
        ("ar", "Arabic", "العربية"),
        ("fr", "French", "Français"),
        ("de", "German", "Deutsch"),
        ("it", "Italian", "Italiano"),
        ("pt", "Portuguese", "Português"),
        ("ru", "Russian", "Русский"),
        ("es", "Spanish", "Español"),
        ("lt", "Lithuanian", "Lietuvių"),
        ("da", "Danish", "Dansk"),
        ("no", "Norwegian", "Norsk"),
        ("sv", "Swedish", "Svenska"),
        ("tr", "Turkish", "Türkçe"),
        ("id", "Indonesian", "Bahasa Indonesia"),
    ];

    // Norwegian is written in two forms, and systems name either.
    private static readonly Dictionary<string, string> s_OtherCodes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["nb"] = "Norwegian",
        ["nn"] = "Norwegian",
    };

    /// <summary>Every language, as a grown-up may name it: "English (en), French (fr, Français), ...".</summary>
    public static string Known =>
        string.Join(
            ", ",
            s_Languages.Select(l => l.OwnName == l.Name ? $"{l.Name} ({l.Code})" : $"{l.Name} ({l.Code}, {l.OwnName})")
        );

    /// <summary>
    /// The language's name in the tables, for its code, its name or its own name in any case, or for a locale such as
    /// "pt-BR" or "fr_FR.UTF-8"; null for one that the game does not speak.
    /// </summary>
    public static string? Find(string given)
    {
        given = given.Trim();
        var code = given.Split('-', '_', '.', '@')[0];
        if (s_OtherCodes.TryGetValue(code, out var other))
            return other;
        foreach (var language in s_Languages)
            if (Same(code, language.Code) || Same(given, language.Name) || Same(given, language.OwnName))
                return language.Name;
        return null;
    }

    private static bool Same(string a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);
}
