using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Locations;

/// <summary>Where the device cannot paint into the poster's texture, paints into a plainer one and shows that.</summary>
public class GardensPosterCameraFormatCheck : Component
{
    [Authored]
    protected PaintTexture m_OriginalTexture = null!;

    [Authored]
    protected PaintTexture m_SecondaryTexture = null!;

    [Authored]
    protected Camera m_Camera = null!;

    [Authored]
    protected Node m_Particles = null!;

    [Authored]
    protected Material m_Material2 = null!;

    [Authored]
    protected MeshRenderer m_Renderer2 = null!;

    public override void OnCreate()
    {
        if (PaintTexture.CanPaintInto(m_OriginalTexture.Format))
            return;
        m_Camera.Target = m_SecondaryTexture;
        m_Particles.SetActive(false);
        m_Renderer2.SharedMaterial = m_Material2;
    }
}
