using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Actions for a tester's buttons.</summary>
public sealed class Testing : AdvancedMonoBehaviour_Old
{
    private const int CycledLanguages = 9;

    private int m_Language;

    public string ChangeLang() => ChangeLanguage();

    /// <summary>Switches to the next of the first nine languages, and names it.</summary>
    public string ChangeLanguage()
    {
        var language = LanguageManager.Instance.supportedLanguages[m_Language++ % CycledLanguages];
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
