using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Foundation;

/// <summary>A glow that flickers, and is not drawn at all while out.</summary>
public sealed class SpriteAlphaFlickering : SinFlickeringBase
{
    [Authored]
    private SpriteRenderer m_Sprite = null!;

    public SpriteRenderer GetSprite() => m_Sprite;

    protected override void Flush(float f)
    {
        m_Sprite.Color = m_Sprite.Color.WithAlpha(f);
        m_Sprite.Enabled = f > 0;
    }
}
