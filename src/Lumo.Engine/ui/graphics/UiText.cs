using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using SkiaSharp;

namespace Lumo.Engine.Ui;

/// <summary>What happens to a text that is too long for its rectangle.</summary>
public enum TextFit
{
    /// <summary>It wraps, and the letters get smaller until it fits.</summary>
    Shrink,

    /// <summary>It wraps, and its <see cref="UiRect"/> takes the height of the lines.</summary>
    Grow,

    /// <summary>It breaks only where it was written so, and may stick out.</summary>
    Overflow,
}

/// <summary>A label or paragraph of the interface, in any script. Fingers pass through it.</summary>
public sealed class UiText : UiGraphic
{
    private const float ShrinkStep = 0.92f;
    private const float SmallestShare = 0.25f;

    private TextLayout? m_Layout;
    private (TextRequest, Vector2, float, TextFit) m_FittedFor;
    private float m_FittedSize;

    [Authored, Primary]
    public string Text { get; set; } = "";

    /// <summary>The height of an em in canvas units.</summary>
    [Authored]
    public float Size { get; set; } = 32;

    /// <summary>A family to use where it is installed and has the letters.</summary>
    [Authored]
    public string Font { get; set; } = "";

    [Authored]
    public bool Bold { get; set; }

    /// <summary>Left and right change places for text that reads from the right.</summary>
    [Authored]
    public Anchor Align { get; set; }

    [Authored]
    public TextFit Fit { get; set; }

    /// <summary>The width of the rim round each letter, in ems.</summary>
    [Authored]
    public float Outline { get; set; }

    [Authored]
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the text takes as it is shown, in canvas units.</summary>
    public Vector2 ShownSize => Fitted().Size * m_FittedSize;

    internal void Arrange()
    {
        if (Fit == TextFit.Grow)
            Get<UiRect>()?.Height = ShownSize.Y;
    }

    internal override void Draw(Painter painter, in SKMatrix plane, Color color)
    {
        var layout = Fitted();
        var area = UiRect.AreaOf(Node);
        var size = layout.Size * m_FittedSize;
        var corner = area.Min + (area.Size - size) * new Vector2(layout.Across, Align.Middle().Y);
        painter.Use(plane);
        layout.Draw(painter.Canvas, corner.WithY(corner.Y + size.Y), m_FittedSize, color, Outline, OutlineColor);
    }

    private TextLayout Fitted()
    {
        var room = UiRect.AreaOf(Node).Size;
        var request = new TextRequest(Text, Font, Bold, 0, Align.Middle().X);
        if (m_Layout != null && m_FittedFor == (request, room, Size, Fit))
            return m_Layout;

        m_FittedFor = (request, room, Size, Fit);
        for (m_FittedSize = Size; ; m_FittedSize *= ShrinkStep)
        {
            var wrap = Fit == TextFit.Overflow ? 0 : room.X / m_FittedSize;
            var layout = TextLayout.Of(request with { Wrap = wrap }, ref m_Layout);
            var fits = !layout.SplitsWord && layout.Size.Y * m_FittedSize <= room.Y;
            if (fits || Fit != TextFit.Shrink || m_FittedSize <= Size * SmallestShare)
                return layout;
        }
    }
}
