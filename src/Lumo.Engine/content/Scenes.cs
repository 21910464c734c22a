namespace Lumo.Engine.Content;

/// <summary>Puts the scenes of the content on the <see cref="Stage" />, which also unloads them.</summary>
public static class Scenes
{
    internal const string Suffix = ".scene.yaml";

    public static IEnumerable<string> Names => Assets.Source.FilesEnding(Suffix).Select(NameOf);

    public static bool Exists(string name) => Names.Contains(name);

    /// <summary>Adds a scene inside this call.</summary>
    public static Scene Open(string name)
    {
        Node[] roots = [.. Build(name).Children];
        foreach (var root in roots)
            root.SetParent(null, keepWorld: false);
        return Stage.Open(name, roots);
    }

    /// <summary>Adds a scene in the next frame.</summary>
    public static SceneLoad Load(string name) => Stage.OpenLater(() => Open(name));

    /// <summary>A fresh template whose children are the scene's roots.</summary>
    public static Node Build(string name) =>
        Build(Assets.Source.FindFile(name, Suffix) ?? throw new ContentException(Spelling.Unknown("scene", name, Names)));

    internal static Node Build(ContentFile file)
    {
        var plan = new NodePlanner(Assets.Store.Templates).PlanScene(NameOf(file), file.Doc);
        if (plan.Components.Count > 0 || plan.At != Vector3.Zero || plan.Turn != Vector3.Zero || plan.Scale != Vector3.One)
            throw file.Doc.Error("a scene has only children: give components and a pose to one of them");
        return TreeBuilder.Build(plan);
    }

    internal static string NameOf(ContentFile file) => ResourcePath.Name(file.Path)[..^Suffix.Length];
}
