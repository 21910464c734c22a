using Lumo.Engine;
using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>Shows the templates of a folder as they are written, before any game code has touched them.</summary>
internal sealed class TemplateSheet : SheetSource
{
    /// <summary>Long enough for particles to show.</summary>
    private const float SettleSeconds = 0.3f;

    public override IEnumerable<SheetCell> Cells(string path, float zoom, Playthrough play)
    {
        foreach (string template in Named(path))
        {
            if (CastSheet.IsPerson(Assets.Load<Node>(template)))
                continue;
            var node = Portrait.PlaceLooks(Assets.Load<Node>(template));
            play.Wait(SettleSeconds);
            yield return Portrait.Of(node, ResourcePath.Name(template), zoom);
            Portrait.Remove(node);
        }
    }

    /// <summary>The templates called so, and those written in the files of a folder or in a file of that name.</summary>
    private static IEnumerable<string> Named(string path)
    {
        const string suffix = ".templates.yaml";
        var templates = Assets.List<Node>();
        var written = Assets
            .Source.FilesEnding(suffix)
            .Where(file => Names(path, file.Path) || Names(path, file.Path[..^suffix.Length]))
            .SelectMany(file => file.Doc.Entries.Select(entry => entry.Key))
            .Intersect(templates);
        return templates.Where(template => Names(path, template)).Union(written);
    }
}
