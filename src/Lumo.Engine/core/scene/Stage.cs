namespace Lumo.Engine;

/// <summary>Everything that is in the game now: the loaded scenes, and searches across them.</summary>
public static class Stage
{
    /// <summary>Oldest first. The first is never unloaded; new root nodes join the last.</summary>
    public static IReadOnlyList<Scene> Scenes => Runtime.Current.Scenes;

    public static Scene? FindScene(string name) => Runtime.Current.Scenes.FindLast(scene => scene.Name == name);

    /// <summary>Brings templates into the game as a new scene.</summary>
    public static Scene Open(string name, IReadOnlyList<Node> roots)
    {
        var scene = new Scene(name);
        Runtime.Current.Scenes.Add(scene);
        Node.PlaceAll(roots, parent: null);
        return scene;
    }

    /// <summary>Opens a scene in the next frame, after any unloading that was asked for before.</summary>
    public static SceneLoad OpenLater(Func<Scene> open)
    {
        var load = new SceneLoad();
        load.Run(open).Forget();
        return load;
    }

    /// <summary>Destroys a scene in the next frame. A scene that is not loaded is passed over.</summary>
    public static async Task UnloadScene(string name)
    {
        await Tasks.NextFrame();
        if (FindScene(name) is { } scene)
            Close(scene);
    }

    /// <summary>Makes a node a root that outlives every scene.</summary>
    public static void Keep(Node node) => node.MoveToScene(Scenes[0]);

    /// <summary>An active node by its "/" path from a scene's root.</summary>
    public static Node? Find(ReadOnlySpan<char> path)
    {
        foreach (var scene in Runtime.Current.Scenes)
            if (Node.FindAmong(scene.RootList, path.TrimStart('/'), activeOnly: true) is { } found)
                return found;
        return null;
    }

    /// <summary>Every node of every scene, parent first.</summary>
    public static List<Node> Nodes(bool includeInactive = false) =>
        [.. Roots(includeInactive).SelectMany(root => root.Subtree(includeInactive))];

    public static List<Node> FindTagged(string tag) => Nodes().FindAll(node => node.Tag == tag);

    public static T? FindFirst<T>(bool includeInactive = false)
        where T : class =>
        Roots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Roots(includeInactive))
            root.GetAllInChildren(found, includeInactive);
        return found;
    }

    internal static void Close(Scene scene)
    {
        // Destruction hooks may leave new roots behind.
        while (scene.RootList.Count > 0)
        {
            Node[] roots = [.. scene.RootList];
            Node.DestroyAll(roots);
            if (scene.RootList.SequenceEqual(roots))
                break;
        }
        if (scene != Scenes[0])
            Runtime.Current.Scenes.Remove(scene);
        Runtime.Current.RunSystems(Phase.SceneClosed);
    }

    public static IEnumerable<Node> Roots(bool includeInactive) =>
        Scenes.SelectMany(scene => scene.RootList).Where(root => includeInactive || root.ActiveSelf);
}
