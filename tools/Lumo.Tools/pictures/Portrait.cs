using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Presentation;
using SkiaSharp;

namespace Lumo.Tools;

/// <summary>Pictures of single things, with a cross at the pivot.</summary>
public static class Portrait
{
    /// <summary>Pixels to a world unit in a window of the usual size.</summary>
    private const float GameScale = 72;
    private const float MarginPixels = 8;
    private const float CrossPixels = 5;

    private static readonly Vector2 s_Largest = new(ContactSheet.WidestPicture, 720);
    private static readonly Color s_Background = Color.FromBytes(214, 222, 230);

    /// <summary>
    /// Places a copy of a template without its cameras and game components, which would need a whole game; but with
    /// those that build its looks from its own nodes, such as ribbons and filled outlines.
    /// </summary>
    public static Node PlaceLooks(Node template, Predicate<Component>? keep = null)
    {
        var copy = template.CopyAsTemplate();
        foreach (var component in copy.GetAllInChildren<Component>(includeInactive: true))
        {
            if (keep?.Invoke(component) == true || BuildsLooks(component))
                continue;
            if (component is Camera || component.GetType().Assembly != typeof(Node).Assembly)
                component.DestroyNow();
        }
        copy.SetActive(true);
        return copy.Place();
    }

    /// <summary>Meshes, lines and ribbons that follow the nodes that clips move, with no more of the game.</summary>
    private static bool BuildsLooks(Component component) =>
        component is GraphicObjectBase or LineOnTransforms or AdvancedLineOnTransforms;

    /// <summary>What the node and all below it show, in the world.</summary>
    public static Bounds Extent(Node node) =>
        node.GetAllInChildren<Renderer>()
            .Where(renderer => renderer.Enabled)
            .Select(renderer => renderer.Bounds)
            .DefaultIfEmpty(Bounds.FromCenter(node.Position, Vector3.Zero))
            .Aggregate((all, bounds) => all.Including(bounds));

    /// <summary>A placed node as it looks now; give a frame to keep the view still over several pictures.</summary>
    public static SheetCell Of(Node node, string label, float zoom, Bounds? frame = null)
    {
        var extent = frame ?? Extent(node);
        var view = extent.Including(node.Position);
        var fit = (s_Largest - new Vector2(2 * MarginPixels)) / view.Size.XY();
        float scale = MathF.Min(GameScale * zoom, MathF.Min(fit.X, fit.Y));
        var pixels = Vector2.Round(view.Size.XY() * scale + new Vector2(2 * MarginPixels));

        var camera = new Node("Portrait") { Tag = Camera.MainTag, Position = view.Center }.Add<Camera>();
        camera.Size = pixels.Y / scale / 2;
        camera.Aspect = pixels.X / pixels.Y;
        camera.Background = s_Background;
        DebugDraw.Enabled = true;
        DebugDraw.Cross(node.Position, CrossPixels / scale, Color.Magenta);
        SKImage picture = Display.Current.Capture((int)pixels.X, (int)pixels.Y);
        DebugDraw.Enabled = false;
        camera.Node.DestroyNow();
        return new SheetCell(label, picture, $"{extent.Size.X:0.0#} x {extent.Size.Y:0.0#}");
    }
}
