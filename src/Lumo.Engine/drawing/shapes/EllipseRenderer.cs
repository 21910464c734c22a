using Lumo.Engine.Content;
using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>A flat ellipse about the node whose rim fades out softly, such as a shadow on the ground.</summary>
public sealed class EllipseRenderer : Renderer
{
    private readonly float[] m_Stops = new float[3];
    private readonly SKColor[] m_Ramp = new SKColor[3];
    private SKPaint? m_Paint;
    private (Color Color, float Softness) m_Made;

    /// <summary>Width and height in the node's units.</summary>
    [Authored, Primary]
    public Vector2 Size { get; set; } = Vector2.One;

    [Authored]
    public Color Color { get; set; } = Color.Black;

    /// <summary>The share of the radius, from the rim inward, over which it fades: 0 is a hard edge.</summary>
    [Authored]
    public float Softness { get; set; } = 0.35f;

    public override Bounds LocalBounds => Bounds.FromCenter(Vector3.Zero, Size.WithZ(0));

    public override void Draw(Painter painter)
    {
        var color = Color * (ShownMaterial?.Color ?? Color.White);
        if (color.A <= 0 || Size.X <= 0 || Size.Y <= 0)
            return;
        var paint = PaintFor(color);
        // A circle of radius one, stretched to the ellipse, so that one gradient serves every size.
        painter.Use(Matrix4x4.CreateScale(Size.X / 2, Size.Y / 2, 1) * Node.WorldMatrix);
        painter.Canvas.DrawCircle(0, 0, 1, paint);
    }

    public override void OnDestroy()
    {
        m_Paint?.Shader?.Dispose();
        m_Paint?.Dispose();
        m_Paint = null;
    }

    /// <summary>The paint, whose gradient is made again only when the colour's hue or the softness changes.</summary>
    private SKPaint PaintFor(Color color)
    {
        var paint = m_Paint ??= new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        var opaque = color.WithAlpha(1);
        var softness = Maths.Clamp(Softness, 0, 1);
        if (paint.Shader is null || m_Made != (opaque, softness))
        {
            m_Made = (opaque, softness);
            var (inner, rim) = (opaque.ToSkia(), opaque.WithAlpha(0).ToSkia());
            (m_Ramp[0], m_Ramp[1], m_Ramp[2]) = (inner, inner, rim);
            (m_Stops[0], m_Stops[1], m_Stops[2]) = (0, Math.Min(1 - softness, 0.999f), 1);
            var old = paint.Shader;
            paint.Shader = SKShader.CreateRadialGradient(SKPoint.Empty, 1, m_Ramp, m_Stops, SKShaderTileMode.Clamp);
            old?.Dispose();
        }
        paint.Color = SKColors.White.WithAlpha((byte)Math.Round(Maths.Clamp(color.A, 0, 1) * 255));
        return paint;
    }
}
