using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Knows whether the store has a newer version than the one that runs.</summary>
public sealed class UpdateChecker : AdvancedMonoBehaviour_Old
{
    [RemoteConfigKey]
    public const string CURRENT_VERSION_ANDROID = "CurrentVersionAndroid";

    [RemoteConfigKey]
    public const string CURRENT_VERSION_IOS = "CurrentVersionIOS";

    public static UpdateChecker Instance = null!;

    private bool m_UpdateAvailable;

    /// <summary>Empty when the game is in no store; there is then no update icon.</summary>
    public string m_AndroidPage => ServiceSettings.Current.StorePage;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnStart() => Check().Forget();

    public override void OnDestroy() => InstanceStop(ref Instance);

    public bool IsUpdateAvailable() => m_UpdateAvailable;

    public void OpenPage() => KidLock.Guard(() => App.OpenURL(m_AndroidPage));

    // Unfilled parts count as 0, so that "1.2.0.0" is not newer than "1.2.0".
    private static Version? Parse(string text) =>
        Version.TryParse(text, out var version)
            ? new Version(version.Major, version.Minor, Math.Max(version.Build, 0), Math.Max(version.Revision, 0))
            : null;

    private async Task Check()
    {
        var latest = Parse(await RemoteConfig.instance.string_.GetRemote(CURRENT_VERSION_ANDROID));
        m_UpdateAvailable = latest > Parse(Platform.Version);
    }
}
