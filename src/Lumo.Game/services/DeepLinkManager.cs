/*
 * Splits links into a group and a name, and answers callers in two ways: IsDeepLinkUsed checks the
 * platform's current link on demand, while ObserveDeepLinkCallback reports links that arrive
 * later. Both rely on ParseOrComplain, which logs a malformed link and yields null. The single
 * instance is made at first use, and it hears the platform's link event only from then on.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Reads a link into the game, such as "event/easter", as a group and a name.</summary>
public sealed class DeepLinkManager
{
    private static DeepLinkManager? _instance;

    private readonly Subject<Result> onDeepLinkCallback = new();

    private DeepLinkManager() => Platform.LinkActivated += OnLinkActivated;

    public static DeepLinkManager instance => _instance ??= new DeepLinkManager();

    /// <summary>Whether the game was opened with this link.</summary>
    public bool IsDeepLinkUsed(string group, string name)
    {
        var url = Platform.Link;
        if (url.Length == 0)
        {
            Log("No deep link detected.", LogT.Info);
            return false;
        }
        if (ParseOrComplain(url) is not { } link)
            return false;

        // Records compare by value, so group and name must both match exactly, including upper and
        // lower case.
        var used = link == new Result(group, name);
        Log($"Checking if deep link [{url}] was used for group={group}, name={name}. Result={used}.", LogT.Info);
        return used;
    }

    /// <summary>Fires whenever this link is opened while the game runs.</summary>
    public IRxObservable<Unit> ObserveDeepLinkCallback(string group, string name)
    {
        var opened = new Subject<Unit>();
        // One shared subject carries each parsed link; this subscription lets through only the
        // wanted one, and passes on a bare signal, since the caller already knows the group and
        // name.
        onDeepLinkCallback.Subscribe(link =>
        {
            if (link != new Result(group, name))
                return;
            Log($"Deep link callback activated, group={group}, name={name}.", LogT.Info);
            opened.Push(Unit._);
        });
        return opened;
    }

    public static Either<string, Result> ParseDeepLink(string url)
    {
        var prefix = ServiceSettings.Current.DeepLinkPrefix;
        // If the prefix were "app:", then "app:event/easter" would give "event" and "easter".
        // Parts after the second are ignored, and a link without a slash is an error. An empty
        // prefix skips Replace, which throws on an empty search text.
        var parts = (prefix.Length == 0 ? url : url.Replace(prefix, "")).Split('/');
        return parts.Length < 2 ? $"Incorrect deep link url: {url}." : new Result(parts[0], parts[1]);
    }

    public static void Log(string msg, LogT level) => Foundation.Log.LogT($"[DeepLinkManager] {msg}", level);

    private void OnLinkActivated(string url)
    {
        Log($"Deep link callback, url={url}.", LogT.Info);
        if (ParseOrComplain(url) is { } link)
            onDeepLinkCallback.Push(link);
    }

    private static Result? ParseOrComplain(string url)
    {
        var parsed = ParseDeepLink(url);
        if (parsed.RightValueOut(out var link))
            return link;
        Log(parsed.unsafeGetLeft, LogT.Error);
        return null;
    }

    public readonly record struct Result(string group, string name);
}
