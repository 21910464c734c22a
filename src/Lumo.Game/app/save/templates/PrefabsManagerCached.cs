using System.Diagnostics.CodeAnalysis;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>A location's pool: its switched-off children are ready copies, each named by its template key.</summary>
public sealed class PrefabsManagerCached : Component
{
    private static PrefabsManagerCached? _instance;

    private readonly List<CachedGOs> data = [];

    /// <summary>For a caller that needs a pool: the lack of one is logged.</summary>
    public static PrefabsManagerCached? Instance
    {
        get
        {
            if (Find() is null)
                Log.Error("No PrefabsManagerChached in current scene");
            return _instance;
        }
    }

    /// <summary>Null when the location has none, as it need not.</summary>
    public static PrefabsManagerCached? Find()
    {
        if (_instance is null)
        {
            _instance = Stage.FindFirst<PrefabsManagerCached>();
            _instance?.Init();
        }
        return _instance;
    }

    public override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    /// <summary>Takes a copy out for good, and leaves it at the scene root.</summary>
    public bool TryGetGO(string key, [NotNullWhen(true)] out Node? go)
    {
        var copies = data.Find(entry => entry.key == key)?.gos;
        go = copies?.FirstOrDefault();
        if (go is null)
            return false;
        copies!.RemoveAt(0);
        go.SetParent(null);
        return true;
    }

    private void Init() =>
        data.AddRange(Node.Children.GroupBy(copy => copy.Name, (key, copies) => new CachedGOs(key, [.. copies])));

    private sealed record CachedGOs(string key, List<Node> gos);
}
