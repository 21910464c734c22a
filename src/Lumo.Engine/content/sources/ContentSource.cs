using System.Collections.Concurrent;
using System.Text;

namespace Lumo.Engine.Content;

/// <summary>The files that a run takes its content from. It never changes, so runs share it and what it has parsed.</summary>
public sealed class ContentSource
{
    private static readonly ConcurrentDictionary<string, ContentSource> s_Folders = [];

    private readonly ContentFile[][] m_Layers;
    private readonly Dictionary<string, ContentFile> m_Files = [];
    private readonly ConcurrentDictionary<string, EntryIndex> m_Indexes = [];
    private readonly ILookup<string, ContentFile> m_ByName;

    private ContentSource(ContentFile[][] layers)
    {
        m_Layers = layers;
        foreach (var file in layers.SelectMany(layer => layer))
            m_Files[file.Path] = file;
        m_ByName = m_Files.Values.ToLookup(file => ResourcePath.Name(file.Path));
    }

    public static ContentSource Empty { get; } = new([]);

    /// <summary>The nearest folder named "content" at or above the running program.</summary>
    public static string ShippedFolder
    {
        get
        {
            for (var at = new DirectoryInfo(AppContext.BaseDirectory); at != null; at = at.Parent)
                if (Path.Combine(at.FullName, "content") is var folder && Directory.Exists(folder))
                    return folder;
            throw new ContentException($"There is no content folder at or above {AppContext.BaseDirectory}");
        }
    }

    /// <summary>The game's own content.</summary>
    public static ContentSource Shipped => Folder(ShippedFolder);

    public IEnumerable<ContentFile> Files => m_Files.Values;

    /// <summary>Everything under a folder, as it was when this process first asked.</summary>
    public static ContentSource Folder(string folder) => s_Folders.GetOrAdd(Path.GetFullPath(folder), Scan);

    /// <summary>This content with files in memory laid over it; they hide files and entries of the same path.</summary>
    public ContentSource With(params IEnumerable<(string Path, string Text)> files) =>
        new([.. m_Layers, [.. files.Select(file => new ContentFile(file.Path, () => Encoding.UTF8.GetBytes(file.Text)))]]);

    public ContentSource With(string path, string text) => With((path, text));

    public ContentFile? File(string path) => m_Files.GetValueOrDefault(path);

    public IEnumerable<ContentFile> FilesEnding(string suffix) =>
        Files.Where(file => file.Path.EndsWith(suffix, StringComparison.Ordinal));

    /// <summary>The entries of all files with a suffix such as ".clips.yaml".</summary>
    public EntryIndex Entries(string suffix) => m_Indexes.GetOrAdd(suffix, Index);

    /// <summary>
    /// The file meant by a name without suffix: the one beside <paramref name="from"/> or in a folder above it, else
    /// the only one whose path ends so. Null when there is none.
    /// </summary>
    public ContentFile? FindFile(string name, string suffix, Doc? from = null)
    {
        var path = name + suffix;
        for (var folder = ResourcePath.Folder(from?.File ?? ""); folder != ""; folder = ResourcePath.Folder(folder))
            if (File($"{folder}/{path}") is { } near)
                return near;
        if (File(path) is { } exact)
            return exact;

        var ending = "/" + path;
        var files = m_ByName[ResourcePath.Name(path)]
            .Where(file => file.Path.EndsWith(ending, StringComparison.Ordinal))
            .ToList();
        if (files.Count <= 1)
            return files.FirstOrDefault();
        var problem = $"'{name}' could be {string.Join(" or ", files.Select(file => file.Path))}";
        throw from?.Error(problem) ?? new ContentException(problem);
    }

    private EntryIndex Index(string suffix) =>
        new(m_Layers.Select(layer => layer.Where(file => file.Path.EndsWith(suffix, StringComparison.Ordinal) && m_Files[file.Path] == file)));

    private static ContentSource Scan(string folder)
    {
        var files = Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => new ContentFile(ResourcePath.Normalize(path[folder.Length..]), () => System.IO.File.ReadAllBytes(path)))
            .OrderBy(file => file.Path, StringComparer.Ordinal);
        return new ContentSource([[.. files]]);
    }
}
