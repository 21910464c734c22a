/*
 * Writes a vector to the material on each step: x and y are the node's world position minus the
 * offset, while z and w pass through unchanged. A node at x 5 with offset 2 gives 3.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Foundation;

/// <summary>Keeps a material's clipping rectangle on this node as it moves.</summary>
public sealed class UpdateMaskRect : Component
{
    [Authored]
    private string m_RectParameter = "_Rect";

    [Authored]
    private Vector4 m_Offset;

    [Authored]
    private Renderer m_Renderer = null!;

    public override void OnStep()
    {
        var position = Node.Position;
        m_Renderer.Material.SetVector(
            m_RectParameter,
            m_Offset with
            {
                X = position.X - m_Offset.X,
                Y = position.Y - m_Offset.Y,
            }
        );
    }
}
