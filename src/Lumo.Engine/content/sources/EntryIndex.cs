namespace Lumo.Engine.Content;

/// <summary>The entries of all files with one suffix, by resource path.</summary>
public sealed class EntryIndex
{
    private readonly Dictionary<string, ContentEntry> m_ByPath;
    private readonly Dictionary<string, ContentException> m_Duplicates = [];
    private ILookup<string, ContentEntry>? m_ByName;

    /// <summary>Files come lowest layer first; an entry hides its namesake in a lower layer.</summary>
    internal EntryIndex(IEnumerable<IEnumerable<ContentFile>> layers)
    {
        m_ByPath = [];
        foreach (var layer in layers)
        {
            var seen = new HashSet<string>();
            foreach (var entry in layer.SelectMany(file => file.Entries))
            {
                if (seen.Add(entry.Path))
                    m_ByPath[entry.Path] = entry;
                else
                    m_Duplicates[entry.Path] = Duplicate(m_ByPath[entry.Path], entry);
            }
        }
    }

    public IEnumerable<ContentEntry> All => m_ByPath.Values;
    public IEnumerable<string> Paths => m_ByPath.Keys;
    internal IEnumerable<ContentException> Duplicates => m_Duplicates.Values;

    public ContentEntry? Find(string path) =>
        m_Duplicates.TryGetValue(path, out var fault) ? throw fault : m_ByPath.GetValueOrDefault(path);

    /// <summary>The entry that content means by a name: a whole path, or the end of just one.</summary>
    internal ContentEntry Resolve(Doc name, string what)
    {
        if (Find(name.Text) is { } exact)
            return exact;
        m_ByName ??= All.ToLookup(entry => ResourcePath.Name(entry.Path));
        var ending = "/" + name.Text;
        var paths = m_ByName[ResourcePath.Name(name.Text)]
            .Select(entry => entry.Path)
            .Where(path => path.EndsWith(ending, StringComparison.Ordinal))
            .ToList();
        return paths.Count switch
        {
            0 => throw name.Unknown(what, name.Text, Paths),
            1 => Find(paths[0])!,
            _ => throw name.Error($"{name} could be {string.Join(" or ", paths)}"),
        };
    }

    private static ContentException Duplicate(ContentEntry first, ContentEntry second) =>
        new(second.File.Path, second.Line, $"'{second.Path}' is already defined at {first.File.Path}:{first.Line}");
}
