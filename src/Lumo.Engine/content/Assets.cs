namespace Lumo.Engine.Content;

/// <summary>The running game's templates, assets and texts, by resource path. Each is made once in a run.</summary>
public static class Assets
{
    public static ContentSource Source => Store.Source;

    internal static AssetStore Store => Runtime.Current.System<AssetStore>();

    /// <summary>An asset, a template (<see cref="Node"/>) or a component on a template's root.</summary>
    public static T Load<T>(string path)
        where T : class => (T)Load(typeof(T), path);

    public static object Load(Type type, string path) =>
        Store.TryLoad(type, ResourcePath.Normalize(path))
        ?? throw new ContentException(Spelling.Unknown(type.Name, path, Store.Paths(type).Where(other => other != path)));

    /// <summary>Null when there is no such resource. One that is there but wrongly written still fails.</summary>
    public static T? TryLoad<T>(string path)
        where T : class => (T?)Store.TryLoad(typeof(T), ResourcePath.Normalize(path));

    /// <summary>The sorted paths of the templates or assets of one kind at any depth under a folder.</summary>
    public static IReadOnlyList<string> List<T>(string folder = "") => List(typeof(T), folder);

    public static IReadOnlyList<string> List(Type type, string folder = "") =>
        Under(folder, Store.Paths(type), StringComparison.Ordinal);

    /// <summary>The paths of what one file, such as a sheet of drawings, holds.</summary>
    public static IEnumerable<string> List<T>(ContentFile file)
        where T : Asset => AssetStore.Paths(file, AssetStore.Kinds.First(kind => kind.Type == typeof(T)));

    /// <summary>The same in the order of the files, so that what is laid over the content comes last.</summary>
    public static IEnumerable<string> ListAsWritten<T>(string folder) =>
        Store.Paths(typeof(T)).Where(path => ResourcePath.IsUnder(path, folder));

    public static string Text(string path) =>
        TryText(path) ?? throw new ContentException(Spelling.Unknown("text", path, Store.Texts.Paths));

    public static string? TryText(string path) => Store.Texts.Find(ResourcePath.Normalize(path));

    /// <summary>The sorted paths of the texts at any depth under a folder.</summary>
    public static IReadOnlyList<string> ListTexts(string folder = "") =>
        Under(folder, Store.Texts.Paths, StringComparison.OrdinalIgnoreCase);

    private static string[] Under(string folder, IEnumerable<string> paths, StringComparison comparison)
    {
        folder = ResourcePath.Normalize(folder);
        return [.. paths.Where(path => ResourcePath.IsUnder(path, folder, comparison)).Order(StringComparer.Ordinal)];
    }
}
