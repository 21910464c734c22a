namespace Lumo.Engine.Ui;

/// <summary>
/// Gives its node a rectangle tied to an anchor of its parent's. The node's own position stays the truth, so tweens and
/// clips move it like any other; as authored, that position counts from the anchor.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Where the anchor was when the node was last placed. Copies take it along with the position.</summary>
    [Authored]
    private Vector2 m_PlacedFrom;

    [Authored]
    public Anchor Anchor { get; set; }

    /// <summary>The size; in a direction that the anchor stretches, what is added to the parent's size.</summary>
    [Authored]
    public Vector2 Size { get; set; }

    /// <summary>Where in the rectangle the node stands, from (0, 0) at the lower left to (1, 1).</summary>
    [Authored]
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area
    {
        get
        {
            var size = Size + Anchor.Span() * AreaOf(Node.Parent).Size;
            return new Rect(-Pivot * size, size);
        }
    }

    public float Width
    {
        get => Area.Width;
        set => Size += new Vector2(value - Width, 0);
    }

    public float Height
    {
        get => Area.Height;
        set => Size += new Vector2(0, value - Height);
    }

    /// <summary>The pivot's distance from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.XY() - m_PlacedFrom;
        set
        {
            var parent = AreaOf(Node.Parent);
            m_PlacedFrom = parent.Min + parent.Size * (Anchor.Middle() + (Pivot - new Vector2(0.5f)) * Anchor.Span());
            Node.LocalPosition = new Vector3(m_PlacedFrom + value, Node.LocalPosition.Z);
        }
    }

    /// <summary>The lower left corner's distance from that of the anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - Pivot * Size;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from that of the anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + Size;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>
    /// The rectangle of any node, in its own space. Without a <see cref="UiRect"/> a picture is as large as it was drawn,
    /// and anything else as large as its parent.
    /// </summary>
    public static Rect AreaOf(Node? node)
    {
        if (node == null)
            return default;
        if (node.Get<UiCanvas>() is { } canvas)
            return canvas.Area;
        if (node.Get<UiRect>() is { } rect)
            return rect.Area;
        if (node.Get<UiImage>()?.NativeArea is { } native)
            return native;
        var size = AreaOf(node.Parent).Size;
        return new Rect(-size / 2, size);
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        AnchoredPosition = min + Pivot * Size;
    }

    /// <summary>Covers the parent's rectangle exactly, now and when that changes.</summary>
    public void Fill()
    {
        Anchor = Anchor.Fill;
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public override void OnConstruct() => FollowAnchor();

    internal void FollowAnchor() => AnchoredPosition = AnchoredPosition;
}
