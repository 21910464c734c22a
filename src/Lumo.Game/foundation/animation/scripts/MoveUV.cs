using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Foundation;

/// <summary>Scrolls the texture of a shared material, and so of everything that wears it.</summary>
public sealed class MoveUV : Component
{
    [Authored]
    private Direction m_MoveDirection = Direction.V;

    [Authored]
    private float m_Speed;
    private float m_Offset;
    private Material? m_Material;

    public enum Direction
    {
        U,
        V,
    }

    public override void OnStart() => m_Material = Require<Renderer>().SharedMaterial;

    public override void OnStep()
    {
        m_Offset = (m_Offset + Time.Delta * m_Speed) % 1;
        m_Material?.MainTextureOffset = m_MoveDirection == Direction.U ? new(m_Offset, 0) : new(0, m_Offset);
    }
}
