using Lumo.Engine;
using Lumo.Engine.Content;

namespace Lumo.Services;

/// <summary>Every address and access code the game knows. One that is empty is off.</summary>
public sealed class ServiceSettings : Asset
{
    [Authored]
    public string VersionServer = "";

    [Authored]
    public string CatalogueServer = "";

    [Authored]
    public string StorePage = "";

    [Authored]
    public string BannerStorePage = "";

    [Authored]
    public string Website = "";

    [Authored]
    public string Facebook = "";

    [Authored]
    public string Instagram = "";

    /// <summary>A video's id is appended to it.</summary>
    [Authored]
    public string VideoPage = "";

    [Authored]
    public string DeepLinkPrefix = "";

    [Authored]
    public int[] ConsoleSwipe = [];

    [Authored]
    public string ConsolePin = "";

    public static ServiceSettings Current => Assets.Load<ServiceSettings>("ServiceSettings");
}
