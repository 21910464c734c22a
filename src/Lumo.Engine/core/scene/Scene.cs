namespace Lumo.Engine;

/// <summary>A set of root nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal readonly List<Node> RootList = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Node> Roots => RootList;
}

/// <summary>A scene on its way in, to be polled.</summary>
public sealed class SceneLoad
{
    public bool IsDone { get; private set; }

    /// <summary>Null until done, and after a failure, which is logged.</summary>
    public Scene? Scene { get; private set; }

    internal async Task Run(Func<Scene> open)
    {
        try
        {
            await Tasks.NextFrame();
            Scene = open();
        }
        finally
        {
            IsDone = true;
        }
    }
}
