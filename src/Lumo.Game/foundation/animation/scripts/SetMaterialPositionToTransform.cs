/*
 * Writes the followed node's position into the named vector property on each step, with 0 as the
 * fourth component.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Keeps an image's material told where a node is.</summary>
public sealed class SetMaterialPositionToTransform : Component
{
    [Authored]
    private UiImage m_Image = null!;

    [Authored]
    private Material m_Material = null!;

    [Authored]
    private Node m_Transform = null!;

    [Authored]
    private string m_Property = "";

    /// <summary>
    /// The image gets its own copy, so writes don't reach the authored material.
    /// </summary>
    public override void OnStart() => m_Image.Material = m_Material = new Material(m_Material);

    public override void OnStep() => m_Material.SetVector(m_Property, new Vector4(m_Transform.Position, 0));
}
