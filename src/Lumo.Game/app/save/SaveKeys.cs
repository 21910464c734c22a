namespace Lumo.Application;

/// <summary>The names under which saves are stored, and where the default saves lie in the content.</summary>
public static class SaveKeys
{
    public const string Tray = "SelectionMenuShare";
    public const string Stickers = "StickersShare";
    public const string Project = "ProjectShare";
    public const string Pandora = "PandoraShare";

    public static string Location(string world) => $"Save_{App.TruncateIfNeededName(world)}";

    /// <summary>The folder, beside the saves, that keeps what the last reset took away.</summary>
    public const string TidiedUp = "tidied-up";

    /// <summary>What a reset deletes: everything but the stickers, which the child has earned.</summary>
    public static IEnumerable<string> Resettable() =>
        [Tray, Project, Pandora, .. App.Instance.AllWorldNames.Select(Location).Distinct()];

    /// <summary>The resource folder of a location's default saves, or of the tray's.</summary>
    public static string DefaultFolder(string name) => $"Save/{name}/Default";

    /// <summary>The content file that baking writes. Its name never changes, so that each bake replaces the last.</summary>
    public static string DefaultFile(string name) =>
        $"{DefaultFolder(name).ToLowerInvariant()}/0_{name}_DefaultLevelData.txt";
}
