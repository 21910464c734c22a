using SkiaSharp;

namespace Lumo.Tools;

/// <summary>One labelled picture of a contact sheet.</summary>
public sealed record SheetCell(string Label, SKImage Picture, string Note = "");

/// <summary>One kind of thing that <c>sheet</c> can show. Derive from it and the tool finds it.</summary>
public abstract class SheetSource
{
    /// <summary>The pictures of whatever of this kind the path names, made in a run with no scene.</summary>
    public abstract IEnumerable<SheetCell> Cells(string path, float zoom, Playthrough play);

    /// <summary>Whether a path names a resource: by its whole path or its ending, or by a folder or file it is in.</summary>
    protected static bool Names(string path, string resource) =>
        $"/{resource}/".Replace('#', '/').Contains($"/{path.Replace('#', '/')}/", StringComparison.Ordinal)
        || path == ".";
}
