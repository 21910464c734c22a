using Lumo.Engine.Content;
using Lumo.Engine.Drawing;

namespace Lumo.Engine.Ui;

/// <summary>Text that stands in the world and sorts like a sprite, in any script.</summary>
public sealed class WorldText : Renderer
{
    private TextLayout? m_Layout;

    [Authored, Primary]
    public string Text { get; set; } = "";

    /// <summary>The height of an em in world units.</summary>
    [Authored]
    public float Size { get; set; } = 0.5f;

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="UiText.Font"/>
    [Authored]
    public string Font { get; set; } = "";

    [Authored]
    public bool Bold { get; set; }

    /// <summary>The point of the text that stands on the node.</summary>
    [Authored]
    public Anchor Align { get; set; }

    /// <summary>Lines wrap at this width in world units; at 0 they never do.</summary>
    [Authored]
    public float Width { get; set; }

    /// <inheritdoc cref="UiText.Outline"/>
    [Authored]
    public float Outline { get; set; }

    [Authored]
    public Color OutlineColor { get; set; } = Color.Black;

    public override Bounds LocalBounds
    {
        get
        {
            var size = Layout.Size * Size;
            var corner = -size * Align.Middle();
            return new Bounds(corner.WithZ(0), (corner + size).WithZ(0));
        }
    }

    private TextLayout Layout =>
        TextLayout.Of(new TextRequest(Text, Font, Bold, Size > 0 ? Width / Size : 0, Align.Middle().X), ref m_Layout);

    public override void Draw(Painter painter)
    {
        var bounds = LocalBounds;
        var color = Color * (ShownMaterial?.Color ?? Color.White);
        painter.Use(Node.WorldMatrix);
        Layout.Draw(painter.Canvas, new Vector2(bounds.Min.X, bounds.Max.Y), Size, color, Outline, OutlineColor);
    }
}
