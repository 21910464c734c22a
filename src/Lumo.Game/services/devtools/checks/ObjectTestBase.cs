using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>A check that logs set-up mistakes in content. It changes nothing unless it is told to fix.</summary>
public class ObjectTestBase
{
    protected const string Summary = "         ... ";

    public CheckScope Scope
    {
        get => field ??= CheckScope.Loaded;
        set;
    }

    public virtual void Do() { }

    public virtual void Do(bool fix) { }

    protected static string FixName(string t) => PlainNames.Latin(t);

    /// <summary>The scope's templates at any depth under a folder.</summary>
    protected List<string> GetListing(string sDir) =>
        [.. Scope.Templates.Where(path => path.StartsWith($"{sDir}/", StringComparison.Ordinal))];

    protected List<T> GetSceneComponents<T>()
        where T : Component => ComponentsUnder<T>(Scope.Scene);

    protected List<T> GetAllComponents<T>()
        where T : Component => ComponentsUnder<T>(Scope.Scene.Concat(Scope.Templates.Select(Assets.Load<Node>)));

    protected void Warn(Node about, string message)
    {
        Log.Warning(message);
        Scope.OnWarning?.Invoke(about, message);
    }

    private static List<T> ComponentsUnder<T>(IEnumerable<Node> roots)
        where T : Component => [.. roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];
}
