/*
 * Packs a second colour into two spare vertex channels, red and green in Uv2, blue and alpha in
 * Uv3, so one mesh carries both colours. SetColors stores the pair and then rebuilds the channels.
 * ReserveArrays has to size them from m_ColorA before BuildColors fills them.
 */
using Lumo.Compositors;
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A dragon's ribbon in two colours; the second reaches the shader through the spare texture coordinates.</summary>
public sealed class ColorDragonAdvancedLineOnTransforms : AdvancedLineOnTransforms
{
    [Authored]
    private DragonViewType m_SecColorType;

    [Authored]
    private Color m_Color2 = Color.White;

    [Authored]
    private bool m_InvertColors;

    [Authored]
    private bool m_DisableColoring1;

    [Authored]
    private bool m_DisableColoring2;
    private Vector2[] m_ColorB1 = [];
    private Vector2[] m_ColorB2 = [];

    public DragonViewType GetSecColorType() => m_SecColorType;

    public void SetColors(Color c1, Color c2)
    {
        // The swap comes before the disable flags, so the flags guard the stored slots: with
        // inversion on and slot 1 disabled, c1 still lands in m_Color2.
        if (m_InvertColors)
            (c1, c2) = (c2, c1);
        if (!m_DisableColoring1)
            m_Color1 = c1;
        if (!m_DisableColoring2)
            m_Color2 = c2;
        if (!m_DisableColoring1 || !m_DisableColoring2)
            BuildColors();
    }

    protected override void ReserveArrays()
    {
        base.ReserveArrays();
        m_ColorB1 = new Vector2[m_ColorA.Length];
        m_ColorB2 = new Vector2[m_ColorA.Length];
    }

    protected override void BuildColors()
    {
        base.BuildColors();
        Array.Fill(m_ColorB1, new Vector2(m_Color2.R, m_Color2.G));
        Array.Fill(m_ColorB2, new Vector2(m_Color2.B, m_Color2.A));
        m_Mesh?.Uv2 = m_ColorB1;
        m_Mesh?.Uv3 = m_ColorB2;
    }
}
