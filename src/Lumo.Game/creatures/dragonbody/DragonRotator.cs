using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Creatures;

/// <summary>Turns a part of a creature toward its set angles, no faster than a steady speed; mirrored with the creature.</summary>
public class DragonRotator : AdvancedMonoBehaviour_Old
{
    private const float DegreesPerSecond = 60;

    [Authored]
    private Node m_Transform = null!;

    /// <summary>The local angles it turns to; while switched off the z angle goes back to 0.</summary>
    [Authored]
    private Vector3 m_Rotation;

    private bool m_Flip;
    private bool m_Enabled = true;

    public bool IsFlipped() => m_Flip;

    public void SetFlip(bool f)
    {
        if (f == m_Flip)
            return;
        var angles = m_Transform.LocalEulerAngles;
        m_Transform.LocalEulerAngles = angles with { Z = -angles.Z };
        m_Flip = f;
    }

    public void Enable(bool e) => m_Enabled = e;

    public override void OnStep()
    {
        var z = m_Enabled ? m_Rotation.Z : 0;
        var target = new Vector3(m_Rotation.X, m_Rotation.Y, m_Flip ? -z : z);
        var step = DegreesPerSecond * Time.Delta;
        var angles = m_Transform.LocalEulerAngles;
        m_Transform.LocalEulerAngles = new Vector3(
            Toward(angles.X, target.X, step),
            Toward(angles.Y, target.Y, step),
            Toward(angles.Z, target.Z, step)
        );
    }

    /// <summary>Turns the shorter way round, landing exactly on the target once within a step.</summary>
    public static float Toward(float from, float to, float step)
    {
        var left = Maths.DeltaAngle(from, to);
        return MathF.Abs(left) <= step ? to : from + MathF.Sign(left) * step;
    }
}
