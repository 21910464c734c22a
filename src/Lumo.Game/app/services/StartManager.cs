/*
 * Compares the version kept in the preferences with the running one and holds the outcome in two
 * flags, at most one of them set. Both are false until OnStart has run, so a reader that asks
 * earlier learns nothing.
 */
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Tells a first run and the first run after an update from any other.</summary>
public sealed class StartManager : AdvancedMonoBehaviour_Old
{
    private const string VersionKey = "ApplicationVersion";

    public static StartManager Instance = null!;

    private bool m_FirstTime;
    private bool m_NewVersion;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public bool IsFirstTime() => m_FirstTime;

    public bool IsNewVersion() => m_NewVersion;

    public override void OnStart()
    {
        var stored = Prefs.GetString(VersionKey);
        if (stored == "")
        {
            m_FirstTime = true;
            Journal.Info("first time started");
        }
        else if (stored != Platform.Version)
        {
            m_NewVersion = true;
            Journal.Info("new version started");
            new SaveLoadRoutineBase().ResetSavesByVersion(App.Instance.SaveFileVersion);
        }
        // Stored after the comparison, which needs the old value. The next start of the same
        // version then finds them equal and sets neither flag.
        Prefs.SetString(VersionKey, Platform.Version);
        Prefs.Save();
    }
}
