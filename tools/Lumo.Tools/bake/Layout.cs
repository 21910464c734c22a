using Lumo.Engine;
using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>The things that one room starts with, as a <c>*.layout.yaml</c> file lists them.</summary>
internal sealed class Layout : Asset
{
    public const string Suffix = ".layout.yaml";

    public Layout(ContentFile file)
    {
        var doc = file.Doc.Allow("location", "room", "things", "states", "view");
        doc.Require("location");
        Stem = ResourcePath.Name(file.Path)[..^Suffix.Length];
        Room = doc["room"];
        Things = LayoutLine.ReadAll(doc["things"]);
        FixtureStates = doc["states"]?.Entries ?? [];
        View = doc["view"]?.Allow("floor", "x");
    }

    /// <summary>The file's bare name, which goes into the ids of its things.</summary>
    public string Stem { get; }

    /// <summary>Names the node from which places count, and under which names are looked for first.</summary>
    public Doc? Room { get; }

    public IReadOnlyList<LayoutLine> Things { get; }
    public IReadOnlyList<DocEntry> FixtureStates { get; }
    public Doc? View { get; }

    /// <summary>The location, or the tray's save key, that a layout file fills.</summary>
    public static string TargetOf(ContentFile file) => file.Doc.Require("location").Text;

    public static IEnumerable<ContentFile> FilesOf(ContentSource content) =>
        content.FilesEnding(Suffix).OrderBy(file => file.Path, StringComparer.Ordinal);

    private sealed class Kind : FileAssetKind<Layout>
    {
        public override string Suffix => Layout.Suffix;

        public override Layout Read(ContentFile file, string? name) => new(file);
    }
}

/// <summary>One thing of a layout: its template's key, and how it is put.</summary>
internal sealed record LayoutLine(Doc Key, Doc Details, IReadOnlyList<LayoutLine> Held)
{
    public static List<LayoutLine> ReadAll(Doc? list) => [.. (list?.OneOrMany ?? []).Select(Read)];

    private static LayoutLine Read(Doc line)
    {
        if (line.IsScalar)
            return new LayoutLine(line, line.Map(), []);
        if (line.Entries is not [var (key, value)])
            throw line.Error("a line names one template, as in \"- Cup: [2, -3]\"");
        var details = value.IsList ? value.Map("at", value) : value;
        details.Allow("at", "in", "under", "turn", "scale", "model", "id", "states", "holds");
        return new LayoutLine(line.Scalar(key), details, ReadAll(details["holds"]));
    }
}
