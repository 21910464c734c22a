/*
 * Builds one contact sheet from all the paths given. MakePicture opens a single empty playthrough,
 * offers each path to every discovered SheetSource, and passes the gathered cells to ContactSheet
 * in the order of the paths. One path may therefore bring in cells of several kinds.
 */
using System.CommandLine;
using Lumo.Engine.Content;
using SkiaSharp;

namespace Lumo.Tools;

/// <summary>The <c>sheet</c> verb.</summary>
internal sealed class SheetCommand : PictureCommand
{
    private readonly Argument<string[]> m_Paths = new("PATH")
    {
        Description = "Resources, or folders or SVG files of them; the start of a path may be left out.",
        Arity = ArgumentArity.OneOrMore,
    };
    private readonly Option<float> m_Zoom = new("--zoom")
    {
        Description = "Size against the game's own; what would not fit the sheet is made smaller.",
        DefaultValueFactory = _ => 1.5f,
    };

    public SheetCommand()
        : base("sheet", "Make a labelled contact sheet of content.")
    {
        Arguments.Add(m_Paths);
        Options.Add(m_Zoom);
        m_Zoom.Validators.Add(given =>
        {
            // Written as a negation so that NaN is refused too, which a test for 0 or less would
            // let through.
            if (!(given.GetValueOrDefault<float>() > 0))
                given.AddError("The zoom must be above 0.");
        });
    }

    protected override SKImage MakePicture(ParseResult arguments, RunOptions options)
    {
        using var play = Playthrough.Empty(options);
        var sources = Discovery.CreateAll<SheetSource>();
        var cells = new List<SheetCell>();
        foreach (string path in arguments.GetRequiredValue(m_Paths))
        {
            int before = cells.Count;
            // AddRange runs the sources' lazy iterators to their end here, one after another,
            // while the playthrough is still open.
            cells.AddRange(
                sources.SelectMany(source => source.Cells(AsResourcePath(path), arguments.GetValue(m_Zoom), play))
            );
            // Checked for each path, so a misspelt one fails even when others found something.
            if (cells.Count == before)
                throw new ContentException($"Nothing to show is called '{path}'.");
        }
        return ContactSheet.Of(cells);
    }

    /// <summary>Accepts a path as the shell completes it, too.</summary>
    private static string AsResourcePath(string path)
    {
        const string root = "content/";
        // For example, "content\Clothes\Hat.svg#Brim" becomes "Clothes/Hat#Brim".
        path = path.Replace('\\', '/').Replace(".svg", "").TrimEnd('/');
        return path.StartsWith(root, StringComparison.Ordinal) ? path[root.Length..] : path;
    }
}
