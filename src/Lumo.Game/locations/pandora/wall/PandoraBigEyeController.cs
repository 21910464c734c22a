using Lumo.Application;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>An eye on a stalk that comes out of the wall, circles and watches what the child drags.</summary>
public class PandoraBigEyeController : WallCreatureController
{
    /// <summary>Where an eye looks when there is nothing to watch: far to the side.</summary>
    public static readonly Vector3 FarAway = new(-1000, 0, 0);

    /// <summary>Degrees the eye turns in a second.</summary>
    private const float TurnSpeed = 360;

    /// <summary>Not used by the eye, which has no separate pose while out.</summary>
    [Authored]
    protected Node? m_AnimationTransform;

    /// <summary>While out; its node carries the eye's <see cref="PandoraBigEyeAuto"/>.</summary>
    [Authored]
    protected Node m_AutoTransform = null!;

    /// <summary>A point on the stalk behind the eye, to aim by while it is pulled.</summary>
    [Authored]
    protected Node m_PrevPoint = null!;

    protected Vector3 m_Rotation;

    public Node AutoAnchor => m_AutoTransform;

    public Node StartAnchor => m_StartTransform;

    public void SetRotationToVector(Vector3 point)
    {
        var r = m_RotationTransform.Position;
        m_Rotation = new Vector3(0, 0, MathF.Atan2(point.X - r.X, point.Y - r.Y) * Maths.ToDegrees);
    }

    public void SetAuto()
    {
        SetTransform(m_AutoTransform);
        SetRotationToVector(FarAway);
    }

    public void SetStart()
    {
        SetTransform(m_StartTransform);
        SetRotationToVector(FarAway);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        var r = m_RotationTransform.Position;
        SetRotationToVector(r + (r - m_PrevPoint.Position));
    }

    protected override void Released() => SetAuto();

    public override void OnStep()
    {
        if (m_ActiveTransform is null)
            return;
        base.OnStep();
        if (m_ActiveTransform == m_AutoTransform)
            SetRotationToVector(m_AutoTransform.LocalScale);
        var angles = m_RotationTransform.LocalEulerAngles;
        var z = Maths.MoveTowardsAngle(angles.Z, m_Rotation.Z, TurnSpeed * Time.Delta);
        m_RotationTransform.LocalEulerAngles = angles with { Z = z };
    }
}
