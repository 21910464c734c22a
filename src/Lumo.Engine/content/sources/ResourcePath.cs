namespace Lumo.Engine.Content;

/// <summary>The "Folder/Name" paths by which resources and content files are known.</summary>
public static class ResourcePath
{
    /// <summary>The last segment.</summary>
    public static string Name(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>All but the last segment; empty at the top.</summary>
    public static string Folder(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    internal static string Normalize(string path) => path.Replace('\\', '/').Trim('/');

    /// <summary>Whether a path lies in a folder, at any depth.</summary>
    internal static bool IsUnder(string path, string folder, StringComparison comparison = StringComparison.Ordinal) =>
        folder.Length == 0
        || (path.Length > folder.Length && path[folder.Length] == '/' && path.StartsWith(folder, comparison));
}
