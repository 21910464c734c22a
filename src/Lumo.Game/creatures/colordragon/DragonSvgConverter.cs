using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Creatures;

/// <summary>
/// Recolours a drawn dragon piece from the weights painted into it: red is colour 2, blue over red is colour 1, black
/// stays black. A colour 1 with no alpha leaves the piece as drawn.
/// </summary>
public class DragonSvgConverter : DragonSpriteConverter
{
    protected Color[] m_InitialColor = [];

    public override void OnStart()
    {
        // A merge may have needed the colours first.
        if (m_Color is null)
            Init();
    }

    public Color[]? GetColors() => m_Color;

    /// <summary>Takes a mesh of its own, and remembers the weights it was drawn with.</summary>
    public void Init()
    {
        if (Get<MeshRenderer>() is not { SharedMesh: not null } renderer)
            return;
        m_Mesh = renderer.Mesh;
        m_InitialColor = [.. m_Mesh.Colors];
        m_Color = new Color[m_InitialColor.Length];
        RefreshColor();
    }

    public override void RefreshColor()
    {
        if (m_Mesh is null || m_Color is null)
            return;
        var keep = Math.Clamp(1 - m_Color1.A, 0, 1);
        for (var i = 0; i < m_InitialColor.Length; i++)
        {
            var drawn = m_InitialColor[i];
            var second = drawn.R;
            var first = Math.Clamp(drawn.B - drawn.R, 0, 1);
            var mixed =
                new Vector3(m_Color2.R, m_Color2.G, m_Color2.B) * second
                + new Vector3(m_Color1.R, m_Color1.G, m_Color1.B) * first;
            var shown = mixed + (new Vector3(drawn.R, drawn.G, drawn.B) - mixed) * keep;
            m_Color[i] = new Color(shown.X, shown.Y, shown.Z, drawn.A);
        }
        m_Mesh.Colors = m_Color;
    }
}
