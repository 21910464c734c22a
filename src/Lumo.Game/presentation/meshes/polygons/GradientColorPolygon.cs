using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A patch that goes from its first colour at the upper marker to its second at the lower one.</summary>
public sealed class GradientColorPolygon : ColorPolygon
{
    [Authored]
    private Node? m_From;

    [Authored]
    private Node? m_To;

    public override Color GetColor(Vector3 position)
    {
        if (!m_From.Exists() || !m_To.Exists())
            return Color.White;
        var (top, bottom) = (m_From.Position.Y, m_To.Position.Y);
        return Blend(top > bottom ? Maths.InverseLerp(top, bottom, position.Y) : 1);
    }
}
