/*
 * Brings the icon's picture up to the remotely configured version. With a server, OnStart asks for
 * that version; an empty or already cached one loads the stored picture, and a new one starts a
 * download whose record carries the picture itself.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Keeps the icon's picture on the device at the version that the remote configuration names.</summary>
public abstract class MoreAppsIconBase()
    : MoreAppsDownload<MoreAppsIconInfo>("MoreAppsIconInfo", "MoreAppsIconInfoVersion", "/MoreAppsICON")
{
    protected const string IconFile = "Icon.png";

    protected override string Version =>
        RemoteConfig.instance.string_.GetUnreliable(MoreAppsBase.MORE_APPS_ICON_VERSION);

    public override void OnStart()
    {
        base.OnStart();
        if (HasServer)
            Initialize().Forget();
    }

    public abstract void OpenStore();

    public async Task Initialize()
    {
        var version = await RemoteConfig.instance.string_.GetRemote(MoreAppsBase.MORE_APPS_ICON_VERSION);
        if (version.Length == 0 || version == GetCachedVersion())
            LoadFromPersistentIfPossible();
        else
            DownloadMainJson(version);
    }

    protected override string GetPersistentPath() => $"MoreAppsIconInfo/{Version}/";

    protected override void RequestPngs(MoreAppsIconInfo objects)
    {
        if (!IsInline(objects.IconBinary))
        {
            Stop();
            return;
        }
        // An empty list, not null: the next poll finds every request in it completed and stores
        // the record, while null would have this method called again.
        m_PngRequests = [];
        SaveFileFrom64(GetPersistentPath(), objects.IconBinary, IconFile);
    }
}
