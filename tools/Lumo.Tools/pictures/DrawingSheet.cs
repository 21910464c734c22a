using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;

namespace Lumo.Tools;

/// <summary>Shows the drawings of a file or folder.</summary>
internal sealed class DrawingSheet : SheetSource
{
    public override IEnumerable<SheetCell> Cells(string path, float zoom, Playthrough play)
    {
        // Only the files asked for are opened, so that a fault in another does not stand in the way.
        string asked = path.Split('#')[0];
        foreach (var file in Assets.Source.FilesEnding(".svg").Where(file => Names(asked, file.Path[..^".svg".Length])))
        {
            foreach (string drawing in Assets.List<Sprite>(file).Where(drawing => Names(path, drawing)))
            {
                var node = new Node(drawing);
                node.Add<SpriteRenderer>().Sprite = Assets.Load<Sprite>(drawing);
                yield return Portrait.Of(node, ResourcePath.Name(drawing), zoom);
                node.DestroyNow();
            }
        }
    }
}
