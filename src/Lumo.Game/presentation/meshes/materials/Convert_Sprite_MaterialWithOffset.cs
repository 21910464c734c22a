/*
 * Points the renderer's material at the sprite's region of its texture, once at start, through
 * offset and scale, so the mesh and its UVs stay untouched.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>Makes this node's renderer show one sprite as its texture.</summary>
public sealed class Convert_Sprite_MaterialWithOffset : Component
{
    [Authored]
    private Sprite m_Sprite = null!;

    [Authored]
    private bool m_FlipY;
    private Material? m_Material;

    public override void OnStart()
    {
        if ((m_Material = Get<Renderer>()?.Material) is null)
            return;
        var area = m_Sprite.UvRect();
        m_Material.MainTexture = m_Sprite.Texture;
        // Flipped, sampling starts at the top edge and runs down: an area from Y 0.25 to 0.75
        // gives offset 0.75 and scale -0.5.
        m_Material.MainTextureOffset = m_FlipY ? area.Min.WithY(area.YMax) : area.Min;
        m_Material.MainTextureScale = m_FlipY ? area.Size.WithY(-area.Height) : area.Size;
    }

    public override void OnDestroy() => m_Material?.Destroy();
}
