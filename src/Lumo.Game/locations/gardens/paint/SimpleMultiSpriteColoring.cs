using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Locations;

/// <summary>Tints a list of sprites.</summary>
public class SimpleMultiSpriteColoring : SimpleMultiColoring
{
    [Authored]
    private SpriteRenderer?[] m_SpritesToColor = [];

    public override void SetColor(Color c)
    {
        m_Color = c;
        foreach (var sprite in m_SpritesToColor)
        {
            if (sprite.Exists())
                sprite.Color = c;
        }
    }
}
