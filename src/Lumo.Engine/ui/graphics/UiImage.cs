using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using SkiaSharp;

namespace Lumo.Engine.Ui;

/// <summary>A picture of the interface or, without a sprite, a plain plate. It is what fingers land on.</summary>
public sealed class UiImage : UiGraphic
{
    private const float RimShade = 0.82f;
    private const float RimRichness = 0.5f;

    private static readonly SKPaint Plate = new() { IsAntialias = true };

    [Authored, Primary]
    public Sprite? Sprite { get; set; }

    [Authored]
    public Material? Material { get; set; }

    /// <summary>Whether the sprite covers the whole rectangle, rather than keeping its shape inside it.</summary>
    [Authored]
    public bool Stretch { get; set; }

    /// <summary>The radius of a plate's corners.</summary>
    [Authored]
    public float Corner { get; set; }

    /// <summary>The width of a plate's rim, which is a darker shade of its colour.</summary>
    [Authored]
    public float Rim { get; set; }

    [Authored]
    public bool CatchesPointer { get; set; } = true;

    /// <summary>How far beyond its rectangle a finger still lands on it.</summary>
    [Authored]
    public float TouchMargin { get; set; }

    /// <summary>The sprite about its pivot, a canvas unit to a texel.</summary>
    internal Rect? NativeArea => Sprite.Exists() ? new Rect(-Sprite.Pivot, Sprite.TextureRect.Size) : null;

    public void SetNativeSize()
    {
        if (NativeArea is { } native && Get<UiRect>() is { } rect)
            (rect.Width, rect.Height) = (native.Width, native.Height);
    }

    internal override void Draw(Painter painter, in SKMatrix plane, Color color)
    {
        var area = UiRect.AreaOf(Node);
        if (Sprite.Exists())
            painter.Sprite(Sprite, plane.Times(Fit(Sprite.Bounds.XY(), area)), color, Material);
        else
            DrawPlate(painter, plane, area, color);
    }

    private SKMatrix Fit(Rect picture, Rect area)
    {
        var scale = area.Size / picture.Size;
        if (!Stretch)
            scale = new Vector2(MathF.Min(scale.X, scale.Y));
        var shift = area.Center - picture.Center * scale;
        return new SKMatrix(scale.X, 0, shift.X, 0, scale.Y, shift.Y, 0, 0, 1);
    }

    private void DrawPlate(Painter painter, in SKMatrix plane, Rect area, Color color)
    {
        painter.Use(plane);
        Plate.Style = SKPaintStyle.Fill;
        Plate.Color = color.ToSkia();
        painter.Canvas.DrawRoundRect(ToSkia(area), Corner, Corner, Plate);
        if (Rim <= 0)
            return;

        var corner = MathF.Max(Corner - Rim / 2, 0);
        Plate.Style = SKPaintStyle.Stroke;
        Plate.StrokeWidth = Rim;
        Plate.Color = (color * Maths.Lerp(Color.White, color, RimRichness) * RimShade).WithAlpha(color.A).ToSkia();
        painter.Canvas.DrawRoundRect(ToSkia(area.Grown(-Rim / 2)), corner, corner, Plate);
    }
}
