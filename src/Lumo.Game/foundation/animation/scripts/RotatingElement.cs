using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Spins like a wheel, by so many degrees a second.</summary>
public sealed class RotatingElement : Component
{
    [Authored]
    private float m_Speed;

    public override void OnStep() => Node.Rotate(new Vector3(0, 0, m_Speed * Time.Delta));
}
