/*
 * Adds speed times frame time to an offset that begins at the material's own, and writes it back
 * each step.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Foundation;

/// <summary>Scrolls the texture of this one renderer, as for running water.</summary>
public sealed class MaterialOffsetAnimation : Component
{
    [Authored]
    private float m_XSpeed;

    [Authored]
    private float m_YSpeed;
    private Vector2 offset;
    private Material m_Material = null!;

    public override void OnStart()
    {
        m_Material = Require<Renderer>().Material;
        offset = m_Material.MainTextureOffset;
    }

    public override void OnStep()
    {
        offset += new Vector2(m_XSpeed, m_YSpeed) * Time.Delta;
        // Wraps only the written value and keeps its sign: 1.25 gives 0.25, -1.25 gives -0.25.
        m_Material.MainTextureOffset = new Vector2(offset.X % 1, offset.Y % 1);
    }
}
