/*
 * Loads everything the run's content holds and gathers the faults instead of stopping at the
 * first. The constructor does all the work: assets by kind, plain data, templates, scenes, texts,
 * and last the YAML files whose suffix nothing claims. Each load goes through Attempt, which turns
 * an exception into a line in the problem list, so the trees and entries hold only what loaded.
 * Assets and templates come from the run's shared store and stay there for later loads.
 */
namespace Lumo.Engine.Content;

/// <summary>A scene or template as content describes it, with where it was written.</summary>
public sealed record ContentTree(string Path, Node Root, string File, int Line)
{
    /// <summary>A line for a report about one of its nodes.</summary>
    public string Describe(Node node, string problem) => $"{File}:{Line}: {PathOf(node)}: {problem}";

    /// <summary>
    /// Climbs to the root, whose own name gives way to the tree's path, as in "room/table/leg". The
    /// node must belong to this tree, or the climb runs out of parents.
    /// </summary>
    private string PathOf(Node node) => node == Root ? Path : $"{PathOf(node.Parent!)}/{node.Name}";
}

/// <summary>Loads all of the run's content without placing any of it, and notes what fails to load.</summary>
public sealed class ContentSurvey
{
    private readonly List<string> m_Problems = [];
    private readonly List<ContentTree> m_Scenes = [];
    private readonly List<ContentTree> m_Templates = [];
    private readonly List<object> m_Entries = [];
    private readonly AssetStore m_Store = Assets.Store;

    public ContentSurvey()
    {
        foreach (var kind in AssetStore.Kinds)
        {
            // File kinds are listed by file and piece, the others by the entries of their YAML
            // files.
            if (kind is IFileKind)
                SurveyFiles(kind);
            else
                SurveyEntries(kind.Suffix, entry => m_Entries.Add(Assets.Load(kind.Type, entry.Path)));
        }
        SurveyEntries(AssetStore.DataSuffix, entry => m_Entries.Add(Assets.Load<Asset>(entry.Path)));
        SurveyEntries(
            AssetStore.TemplateSuffix,
            entry => m_Templates.Add(new ContentTree(entry.Path, Assets.Load<Node>(entry.Path), entry.File.Path, entry.Line))
        );
        foreach (var file in m_Store.Source.FilesEnding(Scenes.Suffix))
        {
            var name = Scenes.NameOf(file);
            // Scenes are built directly and not kept by the store. A scene is a whole file, so its
            // line is 1.
            Attempt(file.Path, () => m_Scenes.Add(new ContentTree(name, Scenes.Build(file), file.Path, 1)));
        }
        // ToList forces the lazy reading to happen inside the attempt. It is one attempt for all
        // texts, so the first that fails ends it.
        Attempt("texts", () => Assets.ListTexts().Select(Assets.Text).ToList());
        FindStrayFiles();
    }

    /// <summary>Each problem once, though many templates may share it.</summary>
    public IEnumerable<string> Problems => m_Problems.Distinct();
    public IReadOnlyList<ContentTree> SceneTrees => m_Scenes;
    public IReadOnlyList<ContentTree> Templates => m_Templates;
    public IEnumerable<ContentTree> Trees => m_Scenes.Concat(m_Templates);

    /// <summary>The entries of one kind, such as clips or sounds, that did load.</summary>
    public IEnumerable<T> Entries<T>()
        where T : Asset => m_Entries.OfType<T>();

    private void SurveyEntries(string suffix, Action<ContentEntry> load)
    {
        var index = m_Store.Source.Entries(suffix);
        m_Problems.AddRange(index.Duplicates.Select(fault => fault.Message));
        foreach (var entry in index.All)
            Attempt($"{entry.File.Path}:{entry.Line}", () =>
            {
                // Reading the document comes before the abstract test, so a fault it raises is
                // noted for abstract entries too, which are otherwise not loaded.
                _ = entry.Doc;
                if (!entry.IsAbstract)
                    load(entry);
            });

        // The index sees only keys that begin a line, so a file written otherwise would count as empty.
        foreach (var file in m_Store.Source.FilesEnding(suffix).Where(file => file.Entries.Count == 0))
            Attempt(file.Path, () =>
            {
                // A file with no entries is fine if it is truly empty, and a problem if it has
                // content.
                if (!file.Doc.IsNull)
                    throw file.Doc.Error("each resource path must begin a line");
            });
    }

    private void SurveyFiles(AssetKind kind)
    {
        foreach (var file in m_Store.Source.FilesEnding(kind.Suffix))
            Attempt(file.Path, () =>
            {
                // The inner attempt lets the other pieces load when one fails; the outer one
                // catches a failure to list them.
                foreach (var path in AssetStore.Paths(file, kind))
                    Attempt(file.Path, () => Assets.Load(kind.Type, path));
            });
    }

    private void FindStrayFiles()
    {
        // A new sort of YAML file that is not an AssetKind must have its suffix added here, or its
        // files are reported as stray.
        string[] suffixes = [AssetStore.TemplateSuffix, AssetStore.DataSuffix, Scenes.Suffix, LayerNames.Suffix, .. AssetStore.Kinds.Select(kind => kind.Suffix)];
        foreach (var file in m_Store.Source.FilesEnding(".yaml").Concat(m_Store.Source.FilesEnding(".yml")))
        {
            if (suffixes.Any(suffix => file.Path.EndsWith(suffix, StringComparison.Ordinal)))
                continue;
            // The kind is taken from the first dot on, so "hero.clip.yaml" is reported as
            // ".clip.yaml".
            var name = ResourcePath.Name(file.Path);
            m_Problems.Add($"{file.Path}:1: {Spelling.Unknown("kind of file", name[name.IndexOf('.')..], suffixes)}");
        }
    }

    private void Attempt(string where, Action load)
    {
        try
        {
            load();
        }
        catch (Exception fault)
        {
            // A ContentException is reported by its message alone. Anything else gets the place
            // and its full text with the stack trace, as it may be a fault in code.
            m_Problems.Add(fault is ContentException ? fault.Message : $"{where}: {fault}");
        }
    }
}
