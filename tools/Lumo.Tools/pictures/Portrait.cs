using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;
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

    private const string InterfaceName = "Interface";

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
        var placed = copy.Place();
        // Interface pictures show only on a canvas, which the screen that holds them would give.
        if (IsOnCanvas(placed) is false && placed.GetAllInChildren<UiGraphic>().Count > 0)
        {
            var canvas = new Node(InterfaceName) { Layer = placed.Layer }.Add<UiCanvas>();
            canvas.Height = Screen.Height;
            placed.SetParent(canvas.Node, keepWorld: false);
            canvas.Arrange();
        }
        return placed;
    }

    /// <summary>Takes away what <see cref="PlaceLooks"/> placed.</summary>
    public static void Remove(Node placed) =>
        (
            placed.Parent is { Name: InterfaceName } holder && holder.Get<UiCanvas>() is not null ? holder : placed
        ).DestroyNow();

    private static bool IsOnCanvas(Node node) =>
        node.Get<UiCanvas>() is not null || node.Parent is { } parent && IsOnCanvas(parent);

    /// <summary>The canvas that lies over everything, which a node is drawn on, if any.</summary>
    private static UiCanvas? OverlayOf(Node node) =>
        node.Get<UiCanvas>() is { Camera: null } canvas ? canvas
        : node.Parent is { } parent ? OverlayOf(parent)
        : null;

    /// <summary>Meshes, lines and ribbons that follow the nodes that clips move, with no more of the game.</summary>
    private static bool BuildsLooks(Component component) =>
        component is GraphicObjectBase or LineOnTransforms or AdvancedLineOnTransforms;

    /// <summary>What the node and all below it show: in the world, or in screen pixels on an interface.</summary>
    public static Bounds Extent(Node node) => Shown(node) ?? Bounds.FromCenter(Pivot(node), Vector3.Zero);

    /// <summary>What the node and all below it show, or null when they show nothing.</summary>
    public static Bounds? Shown(Node node)
    {
        IEnumerable<Bounds> shown;
        if (OverlayOf(node) is { } canvas)
        {
            canvas.Arrange();
            shown =
                from graphic in node.GetAllInChildren<UiGraphic>()
                where graphic.Enabled
                let area = UiRect.AreaOf(graphic.Node)
                let corners = new[] { area.Min, area.Max, new(area.XMin, area.YMax), new(area.XMax, area.YMin) }
                    .Select(corner => canvas.ToScreen(graphic.Node, corner).WithZ(0))
                    .ToList()
                select corners.Skip(1).Aggregate(Bounds.FromCenter(corners[0], Vector3.Zero), Including);
        }
        else
            shown = node.GetAllInChildren<Renderer>()
                .Where(renderer => renderer.Enabled)
                .Select(renderer => renderer.Bounds);
        return shown
            .Select(bounds => (Bounds?)bounds)
            .Aggregate((Bounds?)null, (all, one) => all?.Including(one!.Value) ?? one);
    }

    private static Bounds Including(Bounds bounds, Vector3 point) =>
        bounds.Including(Bounds.FromCenter(point, Vector3.Zero));

    private static Vector3 Pivot(Node node) =>
        OverlayOf(node) is { } canvas ? canvas.ToScreen(node, Vector2.Zero).WithZ(0) : node.Position;

    /// <summary>A placed node as it looks now; give a frame to keep the view still over several pictures.</summary>
    public static SheetCell Of(Node node, string label, float zoom, Bounds? frame = null)
    {
        var extent = frame ?? Extent(node);
        if (OverlayOf(node) is not null)
            return OfInterface(node, label, extent);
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

    /// <summary>An interface as the screen shows it, cut to the frame, which is in screen pixels.</summary>
    private static SheetCell OfInterface(Node node, string label, Bounds extent)
    {
        var camera = new Node("Portrait") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -1e6f) }.Add<Camera>();
        camera.Background = s_Background;
        var view = extent.Including(Bounds.FromCenter(Pivot(node), Vector3.Zero));
        DebugDraw.Enabled = true;
        using var screen = Display.Current.Capture();
        DebugDraw.Enabled = false;
        camera.Node.DestroyNow();
        var cut = SKRectI.Round(
            new SKRect(view.Min.X, Screen.Height - view.Max.Y, view.Max.X, Screen.Height - view.Min.Y)
        );
        cut.Inflate((int)MarginPixels, (int)MarginPixels);
        cut.Intersect(SKRectI.Create(Screen.Width, Screen.Height));
        float scale = MathF.Min(1, MathF.Min(s_Largest.X / cut.Width, s_Largest.Y / cut.Height));
        var size = new SKSizeI((int)MathF.Round(cut.Width * scale), (int)MathF.Round(cut.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, size.Width), Math.Max(1, size.Height)));
        surface.Canvas.DrawImage(screen, cut, SKRect.Create(size), SKSamplingOptions.Default);
        var pivot = Pivot(node);
        using var ink = new SKPaint
        {
            Color = SKColors.Magenta,
            StrokeWidth = 1,
            IsAntialias = true,
        };
        var (x, y) = ((pivot.X - cut.Left) * scale, (Screen.Height - pivot.Y - cut.Top) * scale);
        surface.Canvas.DrawLine(x - CrossPixels, y, x + CrossPixels, y, ink);
        surface.Canvas.DrawLine(x, y - CrossPixels, x, y + CrossPixels, ink);
        return new SheetCell(label, surface.Snapshot(), $"{extent.Size.X:0} x {extent.Size.Y:0} px");
    }
}
