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
