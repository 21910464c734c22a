using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>Turns its node about its depth axis at a steady speed, from the rotation it was given.</summary>
public class WindRot : AdvancedMonoBehaviour_Old
{
    /// <summary>Degrees a second; a negative speed turns the other way.</summary>
    [Authored]
    private float m_Speed;

    private Vector3 m_Rotation;

    public override void OnCreate() => m_Rotation = Node.LocalEulerAngles;

    public override void OnStep()
    {
        m_Rotation.Z += Time.Delta * m_Speed;
        Node.LocalEulerAngles = m_Rotation;
    }
}
