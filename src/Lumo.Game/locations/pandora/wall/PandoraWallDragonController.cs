using Lumo.Application;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The wall dragon's head on its neck: out of the wall it heads along its neck, and a finger can pull it.</summary>
public class PandoraWallDragonController : WallCreatureController
{
    /// <summary>Degrees the head turns in a second at most.</summary>
    private const float TurnSpeed = 360;

    /// <summary>While out.</summary>
    [Authored]
    protected Node m_AnimationTransform = null!;

    /// <summary>The head's angles at rest.</summary>
    [Authored]
    protected Vector3 m_AutoRotationValue;

    /// <summary>The end of the neck.</summary>
    [Authored]
    protected Node m_To = null!;

    /// <summary>How fast the head comes round to its neck's heading, in degrees a second.</summary>
    [Authored]
    protected float m_AngleSpeed;

    [Authored]
    protected LineOnTransforms m_Line = null!;

    public void SetAuto() => SetTransform(m_AnimationTransform);

    public void SetStart() => SetTransform(m_StartTransform);

    protected override void Released() => SetAuto();

    public override void OnLateStep()
    {
        if (m_ActiveTransform is null)
            return;
        var a = m_RotationTransform.LocalEulerAngles.Z;
        var end = m_To.Position;
        Vector3 target;
        if (m_ActiveTransform == m_StartTransform)
            target = m_AutoRotationValue;
        else
        {
            var s = m_Line.GetPreEndPosition();
            var heading = -MathF.Atan2(end.X - s.X, end.Y - s.Y) * Maths.ToDegrees;
            target = new Vector3(0, 0, Maths.MoveTowardsAngle(a, heading, m_AngleSpeed * Time.Delta));
        }
        m_RotationTransform.Position = end;
        var z = Maths.MoveTowardsAngle(a, target.Z, TurnSpeed * Time.Delta);
        m_RotationTransform.LocalEulerAngles = new Vector3(target.X, target.Y, z);
    }
}
