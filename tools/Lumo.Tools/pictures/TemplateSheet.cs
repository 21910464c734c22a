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
        foreach (string template in Assets.List<Node>().Where(template => Names(path, template)))
        {
            if (CastSheet.IsPerson(Assets.Load<Node>(template)))
                continue;
            var node = Portrait.PlaceLooks(Assets.Load<Node>(template));
            play.Wait(SettleSeconds);
            yield return Portrait.Of(node, ResourcePath.Name(template), zoom);
            node.DestroyNow();
        }
    }
}
