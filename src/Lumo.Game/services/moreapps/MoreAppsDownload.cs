using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>What the catalogue and its icon share: content that is fetched once for each version and then kept.</summary>
public abstract class MoreAppsDownload<T>(string prefsKey, string versionKey, string endpoint)
    : UniversalServerAdverts<T>(prefsKey)
    where T : class
{
    private readonly AppInfo m_Info = new();

    protected static bool HasServer => ServiceSettings.Current.CatalogueServer.Length > 0;

    /// <summary>The content in force; null until some is loaded.</summary>
    protected T? Content { get; private set; }

    /// <summary>The version whose folder holds the pictures.</summary>
    protected abstract string Version { get; }

    private string m_DataUrl => ServiceSettings.Current.CatalogueServer + endpoint;

    public string GetCachedVersion() => Prefs.GetString(versionKey);

    public void SetCachedVersion(string version)
    {
        Prefs.SetString(versionKey, version);
        Prefs.Save();
    }

    public void LoadFromPersistentIfPossible() =>
        UseStored(stored =>
        {
            Content = stored;
            Setup();
        });

    /// <summary>Shows the content.</summary>
    public abstract void Setup();

    protected static bool IsInline(string binary) => binary is [not '@', ..];

    protected override void DownloadMainJson(string version)
    {
        if (!IsPlainSegment(version))
        {
            Log.Warning("More Apps: the download was abandoned, since its version cannot name a folder.");
            return;
        }
        m_JsonRequest = new JsonRequest<T>(m_DataUrl, RecordJson.Write(m_Info), version);
        Request(m_JsonRequest);
    }

    protected override void DownloadedSuccessfull()
    {
        SetCachedVersion(Version);
        LoadFromPersistentIfPossible();
    }
}
