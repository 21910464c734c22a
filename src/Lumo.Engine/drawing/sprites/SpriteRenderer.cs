using Lumo.Engine.Content;

namespace Lumo.Engine.Drawing;

/// <summary>Shows a sprite with its pivot at the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored, Primary]
    public Sprite? Sprite { get; set; }

    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public bool FlipX { get; set; }

    [Authored]
    public bool FlipY { get; set; }

    public override Bounds LocalBounds =>
        Sprite.Exists() ? Bounds.FromCenter(Sprite.Bounds.Center * Flip, Sprite.Bounds.Size) : default;

    private Vector3 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1, 1);
    private Matrix4x4 ToWorld => FlipX || FlipY ? Matrix4x4.CreateScale(Flip) * Node.WorldMatrix : Node.WorldMatrix;

    /// <summary>How opaque it is drawn at a world point, looking straight along z: 0 where it shows nothing or is off.</summary>
    public float OpacityAt(Vector2 point)
    {
        if (!Enabled || !Node.IsActive || !Sprite.Exists())
            return 0;
        // The local point on the sprite's plane that lies in front of or behind the world point.
        var m = ToWorld;
        float determinant = m.M11 * m.M22 - m.M21 * m.M12;
        if (MathF.Abs(determinant) < 1e-9f)
            return 0;
        float x = point.X - m.M41,
            y = point.Y - m.M42;
        var local = new Vector2(x * m.M22 - y * m.M21, y * m.M11 - x * m.M12) / determinant;
        return Sprite.OpacityAt(local) * Color.A;
    }

    public override void Draw(Painter painter)
    {
        if (Sprite.Exists())
            painter.Sprite(Sprite, ToWorld, Color, ShownMaterial);
    }

    public override void Prepare(Painter painter)
    {
        if (Sprite.Exists())
            painter.Prepare(Sprite, ToWorld);
    }
}
