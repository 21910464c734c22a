/*
 * Finds resources by path, makes them on first request and keeps them for the run. TryLoad and
 * Paths serve code, while Read serves a field in content, where a missing resource is an error.
 * Resources come from three places: templates, entries of YAML files, and whole files or their
 * pieces. The first two go through Keep, which caches them and detects cycles; FromFile has its
 * own cache. An asset type without a kind of its own is looked up among the ".assets.yaml"
 * entries.
 */
namespace Lumo.Engine.Content;

/// <summary>Makes the templates and assets of one run, and keeps them.</summary>
internal sealed class AssetStore : EngineSystem
{
    public const string TemplateSuffix = ".templates.yaml";
    public const string DataSuffix = ".assets.yaml";
    private const string Extends = "extends";

    /// <summary>
    /// One kind per asset type: two for the same type would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<Type, AssetKind> s_Kinds = Discovery.CreateAll<AssetKind>().ToDictionary(kind => kind.Type);

    /// <summary>
    /// The kind is null for templates and for ".assets.yaml" entries.
    /// </summary>
    private readonly Dictionary<(ContentEntry, AssetKind?), Entity> m_FromEntries = [];
    private readonly Dictionary<(ContentFile, string?, AssetKind), Asset> m_FromFiles = [];
    /// <summary>
    /// The entries being made right now, by which Keep notices one that needs itself.
    /// </summary>
    private readonly HashSet<ContentEntry> m_Reading = [];
    private TextStore? m_Texts;

    public static IEnumerable<AssetKind> Kinds => s_Kinds.Values;

    public ContentSource Source { get; } = Runtime.Current.Host.Content;
    public TextStore Texts => m_Texts ??= new TextStore(Source);
    public EntryIndex Templates => Source.Entries(TemplateSuffix);
    public EntryIndex Data => Source.Entries(DataSuffix);

    public object? TryLoad(Type type, string path)
    {
        if (References.Fits(type))
        {
            // A component type is answered with the first match on the template, or null if it has
            // none.
            var template = Templates.Find(path) is { } found ? Template(found) : null;
            return type == typeof(Node) ? template : template?.GetAll<Component>().FirstOrDefault(type.IsInstanceOfType);
        }

        var kind = s_Kinds.GetValueOrDefault(type);
        if (kind is IFileKind)
            return FromFile(kind, path, null);
        var asset = IndexOf(kind).Find(path) is { } entry ? FromEntry(entry, kind) : null;
        // An entry of another class than the one asked for counts as not there.
        return type.IsInstanceOfType(asset) ? asset : null;
    }

    public IEnumerable<string> Paths(Type type)
    {
        var kind = s_Kinds.GetValueOrDefault(type);
        if (kind is IFileKind)
            return Source.FilesEnding(kind.Suffix).SelectMany(file => Paths(file, kind));

        var index = References.Fits(type) ? Templates : IndexOf(kind);
        var paths = index.All.Where(entry => !entry.IsAbstract).Select(entry => entry.Path);
        // When the index alone can't tell which entries are of the type, each is loaded to find
        // out. Listing a component type or a subclass of Asset may therefore build resources, and
        // may throw.
        var isWholeIndex = kind != null || type == typeof(Node) || type == typeof(Asset);
        return isWholeIndex ? paths : paths.Where(path => TryLoad(type, path) != null);
    }

    /// <summary>The named pieces of a file, or the file itself when it has none.</summary>
    public static IEnumerable<string> Paths(ContentFile file, AssetKind kind)
    {
        // For a kind with suffix ".svg", "art/hero.svg" with a piece "idle" gives "art/hero#idle",
        // and without pieces "art/hero".
        var path = file.Path[..^kind.Suffix.Length];
        return ((IFileKind)kind).Names(file).Select(name => $"{path}#{name}").DefaultIfEmpty(path);
    }

    /// <summary>The asset that a field's value names or spells out.</summary>
    public Asset Read(Doc doc, Type type)
    {
        var kind = s_Kinds.GetValueOrDefault(type);
        // A value that is not a scalar is read inline if the type has a form; otherwise its text
        // is taken as a path. FromFile gets the document and so throws rather than return null.
        if (kind is IFileKind)
            return !doc.IsScalar && ValueReader.FormOf(type) is { } form
                ? (Asset)form.Read(doc, ValueReader.Plain)
                : FromFile(kind, doc.Text, doc)!;

        // A scalar names a shared entry. Anything else is written inline and makes a new asset
        // that is neither cached nor named, so its announcement goes nowhere.
        var asset = doc.IsScalar
            ? FromEntry(IndexOf(kind).Resolve(doc, kind?.Noun ?? type.Name), kind)
            : Make(Flatten(doc, kind, []), type, kind, _ => { });
        return type.IsInstanceOfType(asset) ? asset : throw doc.Error($"{doc} is a {asset.GetType().Name}, not a {type.Name}");
    }

    private EntryIndex IndexOf(AssetKind? kind) => kind == null ? Data : Source.Entries(kind.Suffix);

    private Node Template(ContentEntry entry) =>
        (Node)Keep(entry, null, announce => TreeBuilder.Build(new NodePlanner(Templates).PlanTemplate(entry), announce));

    private Asset FromEntry(ContentEntry entry, AssetKind? kind) =>
        (Asset)Keep(entry, kind, announce =>
        {
            // The chain starts with the entry itself, so that extending itself directly is caught
            // too.
            var asset = Make(Flatten(entry.Doc, kind, [entry]), typeof(Asset), kind, announce);
            asset.Name = ResourcePath.Name(entry.Path);
            return asset;
        });

    /// <summary>A maker announces its result before filling it in, so that resources can refer to one another.</summary>
    private Entity Keep(ContentEntry entry, AssetKind? kind, Func<Action<Entity>, Entity> make)
    {
        var key = (entry, kind);
        // A kept resource that no longer exists is made again.
        if (m_FromEntries.TryGetValue(key, out var kept) && kept.Exists())
            return kept;
        // Reached only if the entry is not announced yet. If A refers to B and B back to A, B gets
        // the unfinished A from the cache above, provided A was announced before it was filled in;
        // otherwise this throws.
        if (!m_Reading.Add(entry))
            throw entry.Doc.Error($"'{entry.Path}' needs itself");
        try
        {
            return m_FromEntries[key] = make(unfinished => m_FromEntries[key] = unfinished);
        }
        catch
        {
            // Takes back an announced but half-filled resource, so that a later load tries again
            // instead of finding it.
            m_FromEntries.Remove(key);
            throw;
        }
        finally
        {
            m_Reading.Remove(entry);
        }
    }

    private static Asset Make(Doc doc, Type declared, AssetKind? kind, Action<Entity> announce)
    {
        // Kinds and forms return a finished asset and announce nothing. Only a class filled field
        // by field can be referred to while it is being made.
        if (kind is IEntryKind entries)
            return entries.Read(doc);
        var type = ValueReader.ClassOf(doc, declared);
        if (ValueReader.FormOf(type) is { } form)
            return (Asset)form.Read(doc.IsMap ? doc.Without(ValueReader.ClassKey) : doc, ValueReader.Plain);
        var asset = (Asset)ValueReader.Create(type, doc);
        // Must come before Fill, which may load resources that refer back to this one.
        announce(asset);
        return ValueReader.Plain.Fill(asset, doc, ValueReader.ClassKey);
    }

    private Doc Flatten(Doc doc, AssetKind? kind, List<ContentEntry> descendants)
    {
        if (!doc.IsMap || doc[Extends] is not { } name)
            return doc;
        var parent = IndexOf(kind).Resolve(name, kind?.Noun ?? "asset");
        if (descendants.Contains(parent))
            throw name.Error($"'{parent.Path}' extends itself");
        // The document's own values lie over its parent's, and the parent is flattened first: if C
        // extends B and B extends A, the result is C over B over A. The "extends" key is taken out
        // so that it isn't read as a field.
        return doc.Without(Extends).Over(Flatten(parent.Doc, kind, [.. descendants, parent]));
    }

    /// <summary>What is not there is an error when content asked for it, and null when code did.</summary>
    private Asset? FromFile(AssetKind kind, string path, Doc? from)
    {
        // "art/hero#idle" splits into file "art/hero" and piece "idle". Without "#" the name is
        // null, which means the whole file.
        var pieces = path.Split('#', 2);
        var (fileName, name) = (pieces[0], pieces.ElementAtOrDefault(1));
        if (Source.FindFile(fileName, kind.Suffix, from) is not { } file)
        {
            var files = Source.FilesEnding(kind.Suffix).Select(other => other.Path[..^kind.Suffix.Length]);
            return from == null ? null : throw from.Unknown($"{kind.Suffix} file", fileName, files);
        }

        if (m_FromFiles.TryGetValue((file, name, kind), out var kept) && kept.Exists())
            return kept;
        var reader = (IFileKind)kind;
        if (name != null && !reader.Names(file).Contains(name))
            return from == null ? null : throw from.Unknown($"{kind.Noun} in {file.Path}", name, reader.Names(file));

        var asset = reader.Read(file, name);
        asset.Name = name ?? ResourcePath.Name(fileName);
        // Stored only once it is read and named, so a failed read leaves nothing behind.
        return m_FromFiles[(file, name, kind)] = asset;
    }
}
