using Lumo.Engine.Content;
using Lumo.Engine.Drawing;

namespace Lumo.Engine.Ui;

/// <summary>
/// The root of an interface: lays out the nodes below it, and draws them in the order of the tree, parents first.
/// It fills its camera's view and sorts among that camera's renderers; without a camera it lies over everything.
/// </summary>
public sealed class UiCanvas : Renderer
{
    [Authored, Primary]
    public Camera? Camera { get; set; }

    /// <summary>The height of the view in canvas units, whatever the window's size.</summary>
    [Authored]
    public float Height { get; set; } = 720;

    /// <summary>How far in front of its camera the canvas stands.</summary>
    [Authored]
    public float Distance { get; set; } = 1;

    public Rect Area => Rect.FromCenter(Vector2.Zero, new Vector2(Height * Screen.Aspect, Height));

    public override Bounds LocalBounds => new(Area.Min.WithZ(0), Area.Max.WithZ(0));

    internal bool IsShown => Camera == null || (Camera.IsRunning && Camera.LayerMask.Contains(Node.Layer));

    /// <summary>Greater is further in front.</summary>
    internal (float, int, float) Rank => (Camera?.Order ?? float.MaxValue, SortingOrder, -Distance);

    public override void OnEnable()
    {
        base.OnEnable();
        Canvases.Current.Add(this);
        Arrange();
    }

    public override void OnDisable()
    {
        Canvases.Current.Remove(this);
        base.OnDisable();
    }

    public override void OnPreRender() => Arrange();

    /// <summary>Brings the layout up to date now, as happens before each frame is drawn.</summary>
    public void Arrange()
    {
        FitView();
        Arrange(Node);
    }

    public Vector2 ToScreen(Node node, Vector2 local)
    {
        var world = node.ToWorld(local.WithZ(0));
        return Camera == null ? world.XY() : Camera.WorldToScreen(world).XY();
    }

    public Vector2 ToLocal(Node node, Vector2 screenPoint) =>
        node.ToLocal(Camera == null ? screenPoint.WithZ(0) : Camera.ScreenToWorld(screenPoint.WithZ(Distance))).XY();

    public override void Draw(Painter painter)
    {
        if (painter.Camera == Camera)
            Draw(painter, Node, Matrix4x4.Identity, Color.White);
    }

    internal void DrawOverlay(Painter painter)
    {
        var zoom = painter.Area.Height / Screen.Height;
        var upright = Matrix4x4.CreateScale(zoom, -zoom, 1) * Matrix4x4.CreateTranslation(0, painter.Area.Height, 0);
        Draw(painter, Node, upright, Color.White);
    }

    internal Node? ElementAt(Vector2 screenPoint) => ElementAt(Node, screenPoint);

    private void Arrange(Node node)
    {
        node.Get<UiText>()?.Arrange();
        foreach (var child in node.Children)
        {
            if (IsOurs(child))
                Arrange(child);
        }

        // Heights are known from the inside out, and only then where each child's anchor lies.
        node.Get<UiColumn>()?.Arrange();
        foreach (var child in node.Children)
            child.Get<UiRect>()?.FollowAnchor();
        node.Get<UiScrollView>()?.Arrange();
    }

    /// <summary>A canvas that was placed below this one looks after itself.</summary>
    private bool IsOurs(Node node) => node.ActiveSelf && (node == Node || node.Get<UiCanvas>() == null);

    private static bool IsFlat(Node node) => node.LocalScale is { X: 0 } or { Y: 0 };

    private void FitView()
    {
        var (centre, viewHeight) =
            Camera == null
                ? ((Screen.Size / 2).WithZ(0), Screen.Height)
                : (Camera.Node.Position + Vector3.UnitZ * Distance, 2 * Camera.Size);
        var inherited = Node.Parent?.WorldScale ?? Vector3.One;
        Node.Position = centre;
        Node.LocalScale = new Vector3(viewHeight / Height) / inherited;
    }

    private Node? ElementAt(Node node, Vector2 screenPoint)
    {
        if (!IsOurs(node) || IsFlat(node))
            return null;

        bool Covers(float margin) => UiRect.AreaOf(node).Grown(margin).Contains(ToLocal(node, screenPoint));

        var scrolls = node.Get<UiScrollView>() != null;
        if (scrolls && !Covers(0))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (ElementAt(node.Children[i], screenPoint) is { } element)
                return element;
        }
        return
            scrolls || node.Get<UiImage>() is { Enabled: true, CatchesPointer: true } image && Covers(image.TouchMargin)
            ? node
            : null;
    }

    private void Draw(Painter painter, Node node, in Matrix4x4 view, Color tint)
    {
        if (!IsOurs(node) || IsFlat(node))
            return;

        tint *= node.Get<UiButton>()?.Tint ?? Color.White;
        var plane = painter.ToScreen(node.WorldMatrix * view);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is UiGraphic { Enabled: true } graphic && graphic.Color.A * tint.A > 0)
                graphic.Draw(painter, plane, graphic.Color * tint);
        }

        var unclipped = painter.Canvas.Save();
        if (node.Get<UiScrollView>() != null)
        {
            painter.Use(plane);
            painter.Canvas.ClipRect(UiGraphic.ToSkia(UiRect.AreaOf(node)), antialias: true);
        }
        foreach (var child in node.Children)
            Draw(painter, child, view, tint);
        painter.Canvas.RestoreToCount(unclipped);
    }
}
