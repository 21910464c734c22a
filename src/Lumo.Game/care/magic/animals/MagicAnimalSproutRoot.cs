/*
 * Tints a sprout through two materials of its own, each copied on first use from the first
 * renderer in its list, so the shared source keeps its colour. Later calls to SetColors recolour
 * the same copies, and OnDestroy destroys them.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Care;

/// <summary>The top of a sprout's picture: its parts in the sprout colour and its highlights in the light colour.</summary>
public class MagicAnimalSproutRoot : AdvancedMonoBehaviour_Old
{
    [Authored]
    private List<Renderer> m_NormalRenderer = [];

    [Authored]
    private List<Renderer> m_LightingRenderer = [];

    private Material? m_NormalMaterial;
    private Material? m_LightMaterial;

    public void SetColors(Color body, Color light)
    {
        // An empty list makes no material, so its colour is skipped; otherwise the whole list
        // takes on the first renderer's copy.
        if (m_NormalRenderer.Count > 0)
            m_NormalMaterial ??= new Material(m_NormalRenderer[0].SharedMaterial ?? new Material());
        if (m_LightingRenderer.Count > 0)
            m_LightMaterial ??= new Material(m_LightingRenderer[0].SharedMaterial ?? new Material());
        m_NormalMaterial?.Color = body.WithAlpha(1);
        m_LightMaterial?.Color = light.WithAlpha(1);
        foreach (var renderer in m_NormalRenderer)
            renderer.SharedMaterial = m_NormalMaterial;
        foreach (var renderer in m_LightingRenderer)
            renderer.SharedMaterial = m_LightMaterial;
    }

    public override void OnDestroy()
    {
        m_NormalMaterial?.Destroy();
        m_LightMaterial?.Destroy();
    }
}
