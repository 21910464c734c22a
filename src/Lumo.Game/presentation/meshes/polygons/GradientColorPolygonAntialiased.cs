using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A softly edged patch that goes from its first colour to its second along the way between two markers.</summary>
public sealed class GradientColorPolygonAntialiased : ColorPolygonAntialiased
{
    [Authored]
    private Node? m_From;

    [Authored]
    private Node? m_To;

    public override Color GetColor(Vector3 position) =>
        Blend(m_From.Exists() && m_To.Exists() ? PolygonRim.Progress(position, m_From.Position, m_To.Position) : 0);
}
