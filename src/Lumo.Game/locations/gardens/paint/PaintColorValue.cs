using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Gives a thing a paint colour, for what turns things into paint.</summary>
public class PaintColorValue : Component
{
    [Authored]
    private Color m_PaintColor = Color.White;

    public Color GetPaintColor() => m_PaintColor;
}
