/*
 * Copies a template node from the assets on the first request, makes a material from its sprite
 * renderer, and hands out that same material until Reset destroys both. The next request then
 * starts over.
 */
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>Makes the shared material of one kind from its template, when it is first asked for.</summary>
public class OptimizationManagerType : Component
{
    [Authored]
    private OptimizedSpriteMaterialType m_Type;
    private Node? m_Object;
    private Material? m_Material;

    public override void OnDestroy() => Reset();

    public OptimizedSpriteMaterialType GetMaterialType() => m_Type;

    public virtual Material GetMaterial()
    {
        if (m_Material.Exists())
            return m_Material;
        // The enum member's name ends the path, as in OptimizationMaterials/Svg_Material.
        m_Object = Assets.Load<Node>($"OptimizationMaterials/{m_Type}").Copy(Node);
        return m_Material = GetMaterialFromGameObject(m_Object);
    }

    public void Reset()
    {
        m_Material?.Destroy();
        m_Object?.Destroy();
        (m_Material, m_Object) = (null, null);
    }

    protected virtual Material GetMaterialFromGameObject(Node source)
    {
        var renderer = source.Require<SpriteRenderer>();
        // A new material, so that setting the texture below leaves the template's own alone.
        var material = new Material(renderer.Material);
        // Without a sprite, the texture copied from the template's material stays.
        if (renderer.Sprite is { } sprite)
            material.MainTexture = sprite.Texture;
        return material;
    }
}
