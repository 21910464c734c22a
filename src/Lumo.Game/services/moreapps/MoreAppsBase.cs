using Lumo.Engine;
using Lumo.Engine.Web;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Keeps the catalogue on the device at the version that the server names.</summary>
public abstract class MoreAppsBase() : MoreAppsDownload<MoreAppsInfo>("MoreAppsInfo", "MoreAppsVersion", "/MoreAppsV2")
{
    [RemoteConfigKey]
    public const string MORE_APPS_ICON_VERSION = "MoreAppsIconVersion";

    protected const string MainPicture = "Main";
    protected const string MainIcon = "MainIcon";

    private string m_RemoteVersion = "";

    protected override string Version => m_RemoteVersion;

    private static string MORE_APPS_VERSION_URL => ServiceSettings.Current.VersionServer + "/";

    public void StartLoading() => Load().Forget();

    protected override string GetPersistentPath() => $"MoreApps/{Version}/";

    protected override void RequestPngs(MoreAppsInfo objects)
    {
        if (objects.AppList is null)
        {
            Stop();
            return;
        }
        if (!objects.AppList.All(app => IsPlainSegment(app.Name)))
            throw new InvalidDataException(
                "More Apps: the download was abandoned, since an app's name cannot name a file."
            );

        m_PngRequests = [];
        Obtain(MainPicture, objects.MainBannerImageBinary, objects.MainBannerImageUrl);
        Obtain(MainIcon, objects.MainBannerIconBinary, objects.MainBannerIconUrl);
        foreach (var app in objects.AppList)
            Obtain(app.Name, app.IconBinary, app.IconUrl);
    }

    private void Obtain(string name, string binary, string url)
    {
        if (IsInline(binary))
            SaveFileFrom64(GetPersistentPath(), binary, name + ".png");
        else
            AddPngRequest(url, name);
    }

    private async Task Load()
    {
        var answer = Http.Get(MORE_APPS_VERSION_URL);
        // Taken up at a later frame even when the answer is already in, so that how fast the server was never
        // decides whether a second opening in the same frame starts a load of its own.
        var asked = Time.Frame;
        await Tasks.Until(() => Time.Frame > asked && answer.IsDone);
        // A download under way must keep its version, or its pictures would land in another's folder.
        if (!this.Exists() || m_JsonRequest != null)
            return;

        var cached = GetCachedVersion();
        m_RemoteVersion = answer.Error is null ? answer.Text : cached;
        var useLocal = m_RemoteVersion == cached;
        Log.Info(
            answer.Error is null
                ? $"More Apps: remote version - {m_RemoteVersion}, cached version - {cached}, useLocal={useLocal}"
                : $"More Apps: using local config because, request result is [{answer.Error}]."
        );
        if (useLocal)
            LoadFromPersistentIfPossible();
        else
            DownloadMainJson(m_RemoteVersion);
    }
}
