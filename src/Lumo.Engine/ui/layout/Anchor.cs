namespace Lumo.Engine.Ui;

/// <summary>A point of a rectangle, or a span of it to stretch over.</summary>
public enum Anchor
{
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Fill,
    AlongTop,
    AlongBottom,
    AlongLeft,
    AlongRight,
}

/// <summary>Where each <see cref="Anchor"/> lies, from (0, 0) at the lower left to (1, 1).</summary>
public static class Anchors
{
    public static Vector2 Middle(this Anchor anchor) =>
        new(
            anchor switch
            {
                Anchor.Left or Anchor.TopLeft or Anchor.BottomLeft or Anchor.AlongLeft => 0,
                Anchor.Right or Anchor.TopRight or Anchor.BottomRight or Anchor.AlongRight => 1,
                _ => 0.5f,
            },
            anchor switch
            {
                Anchor.Bottom or Anchor.BottomLeft or Anchor.BottomRight or Anchor.AlongBottom => 0,
                Anchor.Top or Anchor.TopLeft or Anchor.TopRight or Anchor.AlongTop => 1,
                _ => 0.5f,
            }
        );

    public static Vector2 Span(this Anchor anchor) =>
        anchor switch
        {
            Anchor.Fill => Vector2.One,
            Anchor.AlongTop or Anchor.AlongBottom => Vector2.UnitX,
            Anchor.AlongLeft or Anchor.AlongRight => Vector2.UnitY,
            _ => Vector2.Zero,
        };
}
