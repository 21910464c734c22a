/*
 * Gives a tester two actions: stepping through a fixed list of languages, and wiping the stored
 * preferences. The position in the list is kept here and does not follow the language in use.
 */
using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Actions for a tester's buttons.</summary>
public sealed class Testing : AdvancedMonoBehaviour_Old
{
    private static readonly string[] s_Cycled =
    [
        "English",
        "Arabic",
        "French",
        "German",
        "Italian",
        "Portuguese",
        "Russian",
        "Spanish",
        "Lithuanian",
    ];

    private int m_Language;

    public string ChangeLang() => ChangeLanguage();

    /// <summary>Switches to the next of nine languages, and names it.</summary>
    private string ChangeLanguage()
    {
        // The index is read before it is raised: the first call gives English, and the tenth wraps
        // (9 % 9 = 0) to English again.
        var language = s_Cycled[m_Language++ % s_Cycled.Length];
        LanguageManager.Instance.ChangeLanguage(language, load: true);
        Log.Debug(language);
        return language;
    }

    public void ResetPlayerPrefs()
    {
        Log.Debug("Reset player prefs ...");
        Prefs.DeleteAll();
        Prefs.Save();
    }
}
