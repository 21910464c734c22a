/*
 * Wraps the node's UiRect, found or added on first use, so that callers can work with its size,
 * position and edges as plain numbers. Local offsets go to the rectangle's own offsets, while
 * global ones are worked out from GlobalMin, the bottom-left corner. World2Local and Local2World
 * shift by that same corner and so undo each other.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>The corner that coordinates within a rectangle count from.</summary>
public enum StartCoordinateType
{
    BottomLeft,
    BottomRight,
    TopLeft,
    TopRight,
}

/// <summary>Its node's interface rectangle in terms of edges. Global values suit an overlay, whose world is the screen.</summary>
public sealed class RectComponent : Component
{
    private UiRect? rectTransform;

    public UiRect RectTransform => rectTransform ??= Node.GetOrAdd<UiRect>();

    /// <summary>Reads the size as shown; sets what is added to the anchor's span.</summary>
    public Vector2 Size
    {
        get => RectTransform.Area.Size;
        set => RectTransform.Size = value;
    }

    public float Width
    {
        get => Size.X;
        // Starts from the rectangle's own Size, not the shown one, so that the height is written
        // back unchanged.
        set => Size = RectTransform.Size.WithX(value);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = RectTransform.Size.WithY(value);
    }

    public Vector2 Position
    {
        get => RectTransform.AnchoredPosition;
        set => RectTransform.AnchoredPosition = value;
    }

    public Vector2 GlobalPosition
    {
        get => Node.Position.XY();
        // Also puts the node at depth 0, whatever depth it had.
        set => Node.Position = value.WithZ(0);
    }

    public float OffsetLocalLeft
    {
        get => RectTransform.OffsetMin.X;
        set => RectTransform.OffsetMin = RectTransform.OffsetMin.WithX(value);
    }

    public float OffsetLocalBottom
    {
        get => RectTransform.OffsetMin.Y;
        set => RectTransform.OffsetMin = RectTransform.OffsetMin.WithY(value);
    }

    /// <summary>Set as an inset, read back as the offset, which has the other sign.</summary>
    public float OffsetLocalRight
    {
        get => RectTransform.OffsetMax.X;
        // Setting 10 stores -10, and reading then gives -10.
        set => RectTransform.OffsetMax = RectTransform.OffsetMax.WithX(-value);
    }

    /// <inheritdoc cref="OffsetLocalRight"/>
    public float OffsetLocalTop
    {
        get => RectTransform.OffsetMax.Y;
        set => RectTransform.OffsetMax = RectTransform.OffsetMax.WithY(-value);
    }

    public float OffsetGlobalLeft => GlobalMin.X;

    /// <summary>
    /// On a screen 1920 wide, a left edge at 100 and a width of 300 leave 1520.
    /// </summary>
    public float OffsetGlobalRight => Screen.Width - GlobalMin.X - Width;

    public float OffsetGlobalBottom => GlobalMin.Y;

    public float OffsetGlobalTop => Screen.Height - GlobalMin.Y - Height;

    public Vector2 CornerTopLeft =>
        GlobalPosition - RectTransform.Size * RectTransform.Pivot.WithY(1 - RectTransform.Pivot.Y);

    public Vector2 CornerTopRight { get; }
    public Vector2 CornerBottomLeft { get; }
    public Vector2 CornerBottomRight { get; }
    public float Xtop { get; }
    public float Xbottom { get; }
    public float Yright { get; }
    public float Yleft { get; }

    /// <summary>
    /// The node's position marks the pivot, so the pivot's share of the size is taken off: position
    /// 200, width 100 and pivot 0.5 put the left edge at 150.
    /// </summary>
    private Vector2 GlobalMin => GlobalPosition - Size * RectTransform.Pivot;

    public Vector2 World2Local(Vector2 p) => p - GlobalMin;

    public Vector2 Local2World(Vector2 p) => p + GlobalMin;

    /// <summary>
    /// Takes a point counted from the bottom left: in a 100 by 50 rectangle, (10, 5) becomes (90,
    /// 45) from the top right. Applying the same corner again gives the first point back. A value
    /// outside the enum gives zero.
    /// </summary>
    public Vector2 ConvertCoordinateTo(StartCoordinateType cornerType, Vector2 origin) =>
        cornerType switch
        {
            StartCoordinateType.BottomLeft => origin,
            StartCoordinateType.BottomRight => origin.WithX(Width - origin.X),
            StartCoordinateType.TopLeft => origin.WithY(Height - origin.Y),
            StartCoordinateType.TopRight => Size - origin,
            _ => Vector2.Zero,
        };
}
