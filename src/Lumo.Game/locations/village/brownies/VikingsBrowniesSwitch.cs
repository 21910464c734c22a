using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// The brownies' switch: held, it hands their anchor over from its animated path to where the child holds it, and
/// let go, it hands it back more slowly.
/// </summary>
public sealed class VikingsBrowniesSwitch : InteractableObject
{
    private const float TakeSpeed = 1;
    private const float ReturnSpeed = 0.4f;

    /// <summary>The anchor that the brownies follow: a blend of the two below.</summary>
    [Authored]
    private Node m_FinalPosition = null!;

    /// <summary>Where the anchor goes while the switch is held; the scene moves it.</summary>
    [Authored]
    private Node m_DragPosition = null!;

    /// <summary>The anchor's place on its animated path.</summary>
    [Authored]
    private Node m_AnimationPosition = null!;

    [Authored]
    private bool m_Control;

    [Authored]
    private float m_ControlFactor;

    [Authored]
    private float m_Speed;

    public void SetControl(bool control) => m_Control = control;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_DragPosition.Position = m_FinalPosition.Position;
        m_Control = true;
        m_Speed = TakeSpeed;
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Control = false;
        m_Speed = ReturnSpeed;
    }

    public override void OnLateStep()
    {
        var direction = m_Control ? 1 : -1;
        m_ControlFactor = Math.Clamp(m_ControlFactor + Time.Delta * m_Speed * direction, 0, 1);
        m_FinalPosition.Position =
            m_ControlFactor * m_DragPosition.Position + (1 - m_ControlFactor) * m_AnimationPosition.Position;
    }
}
