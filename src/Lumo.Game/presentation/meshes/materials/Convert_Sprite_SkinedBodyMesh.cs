/*
 * Rewrites the UVs of a copy of the skinned mesh so that they fall inside the sprite's part of its
 * texture, then draws that copy with a material from OptimizationManager. ConvertObject runs at
 * start and can be called again; the first mesh it finds is kept as the source of each copy.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>Makes this node's skinned mesh show one sprite.</summary>
public sealed class Convert_Sprite_SkinedBodyMesh : Component
{
    [Authored]
    private Sprite? m_Sprite;

    [Authored]
    private OptimizedSpriteMaterialType m_Type = OptimizedSpriteMaterialType.BodyAndSkirt_Material;
    private Sprite? m_LastSprite;
    private Mesh? m_Original;
    private Mesh? m_Mesh;

    public override void OnStart() => ConvertObject();

    public override void OnDestroy()
    {
        m_Mesh?.Destroy();
        m_Mesh = null;
        Get<SkinnedMeshRenderer>()?.SharedMesh = null;
    }

    public void ConvertObject()
    {
        // Without a sprite, a manager or a mesh, the node keeps what it shows.
        if (
            !m_Sprite.Exists()
            || !OptimizationManager.Instance.Exists()
            || Get<SkinnedMeshRenderer>() is not { SharedMesh: { } shared } renderer
        )
            return;
        m_LastSprite = m_Sprite;

        // Always from the original, or converting again would narrow the picture a second time.
        m_Mesh = (m_Original ??= shared).Copy();
        var area = m_Sprite.UvRect();
        // With Min.X 0.5 and Size.X 0.25, a U of 1 becomes 0.75.
        m_Mesh.Uv = Array.ConvertAll(m_Mesh.Uv, uv => area.Min + area.Size * uv);
        renderer.SharedMaterial = OptimizationManager.Instance.GetMaterial(m_Type);
        renderer.SharedMesh = m_Mesh;
        renderer.Material.MainTexture = m_Sprite.Texture;
    }
}
