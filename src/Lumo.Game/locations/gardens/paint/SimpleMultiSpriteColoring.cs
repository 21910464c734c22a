/*
 * Supplies just the sprite-specific tint step; the base class works out, fades, saves and restores
 * the colour.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Locations;

/// <summary>Tints a list of sprites.</summary>
public class SimpleMultiSpriteColoring : SimpleMultiColoring
{
    [Authored]
    private SpriteRenderer?[] m_SpritesToColor = [];

    public override void SetColor(Color c) => Tint(m_SpritesToColor, c, static (sprite, color) => sprite.Color = color);
}
