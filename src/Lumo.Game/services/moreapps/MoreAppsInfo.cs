namespace Lumo.Services;

/// <summary>What the game tells the server about itself.</summary>
public sealed class AppInfo
{
    public string AppName = "Lumo Zandria";
    public string OS = "Android";
}

/// <summary>The catalogue of other apps. A picture is in its Binary field as base64, or else at its Url.</summary>
public sealed class MoreAppsInfo
{
    public string CurAppName = "";
    public string CurOs = "";
    public string MainBannerAppName = "";
    public string MainBannerAppDescriptionKey = "";
    public string RateUrl = "";
    public string MainBannerImageUrl = "";
    public string MainBannerImageBinary = "";
    public string MainBannerIconUrl = "";
    public string MainBannerIconBinary = "";
    public string MainBannerClickUrl = "";
    public string MainBannerVideoUrl = "";
    public MoreAppsOtherApps[]? AppList;

    /// <summary>A JSON language file in UTF-16, as base64.</summary>
    public string Languages = "";
}

/// <summary>One row of the catalogue.</summary>
public struct MoreAppsOtherApps()
{
    public string Name = "";
    public string DescriptionKey = "";
    public string IconUrl = "";
    public string IconBinary = "";
    public string ClickUrl = "";
    public string VideoUrl = "";
}

/// <summary>The picture of the title's icon.</summary>
public sealed class MoreAppsIconInfo
{
    public string IconBinary = "";
}
