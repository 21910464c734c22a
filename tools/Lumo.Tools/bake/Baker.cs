using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;

namespace Lumo.Tools;

/// <summary>Turns layouts into default saves, by furnishing the empty location in a run of the game and saving it.</summary>
public static class Baker
{
    /// <summary>The content folder that holds the default saves and nothing else.</summary>
    public const string Folder = "save";

    /// <summary>Every location has the same tray, so any will do to fill it in.</summary>
    private const string UsualTrayHome = "CastleProject";

    /// <summary>A default save that holds nothing, for a place before its layout is played out.</summary>
    public static readonly string Nothing = RecordJson.Write(new SaveData { Version = "0" });

    /// <summary>The locations, and the tray, that have layouts.</summary>
    public static List<string> Targets(ContentSource content) =>
        [.. Layout.FilesOf(content).Select(Layout.TargetOf).Distinct()];

    /// <summary>The default save of a location or of the tray. The same content always gives the same text.</summary>
    /// <exception cref="ContentException">A layout cannot be carried out.</exception>
    /// <exception cref="PlaythroughException">The game logged an error.</exception>
    public static (string Path, string Text) Bake(ContentSource content, string target, string trayHome = UsualTrayHome)
    {
        var location = target == SaveKeys.Tray ? trayHome : target;
        var empty = content.With(
            (SaveKeys.DefaultFile(location), Nothing),
            (SaveKeys.DefaultFile(SaveKeys.Tray), Nothing)
        );
        using var play = Playthrough.In(location, options: new RunOptions { Content = empty });
        FloorsManager.Instance.EnableAllFloors(true);
        play.Step();

        var furnisher = new Furnisher();
        furnisher.Furnish([
            .. Layout.FilesOf(content).Where(file => Layout.TargetOf(file) == target).Select(file => new Layout(file)),
        ]);

        Dictionary<string, string> written = [];
        new DefaultEditorRoutine(location, written.Add).Save();
        var path = SaveKeys.DefaultFile(target);
        var save =
            written.GetValueOrDefault(path) ?? throw new ContentException($"{location} lacks what saves {target}.");
        return (path, RecordJson.Write(furnisher.KeepOwn(RecordJson.Read<SaveData>(save))) + "\n");
    }

    /// <summary>Default saves that no layout accounts for.</summary>
    public static IEnumerable<string> Leftovers(ContentSource content) =>
        content
            .Files.Select(file => file.Path)
            .Where(path => path.StartsWith($"{Folder}/", StringComparison.Ordinal))
            .Except(Targets(content).Select(SaveKeys.DefaultFile));
}
