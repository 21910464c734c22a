using Lumo.Engine;

namespace Lumo.Application;

/// <summary>Widens the view with height, from the lower marker's x scale to the upper one's.</summary>
public sealed class VerticalZoomerEntity : ZoomerEntityBase
{
    [Authored]
    private Node m_A = null!;

    [Authored]
    private Node m_B = null!;
    private Vector2 m_PositionA;
    private Vector2 m_PositionB;

    public override void OnCreate() => (m_PositionA, m_PositionB) = (m_A.Position.XY(), m_B.Position.XY());

    public override float GetFactor(Vector2 position) =>
        Maths.Lerp(m_A.LocalScale.X, m_B.LocalScale.X, Maths.InverseLerp(m_PositionA.Y, m_PositionB.Y, position.Y));
}
