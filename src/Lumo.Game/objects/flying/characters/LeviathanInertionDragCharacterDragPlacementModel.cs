/*
 * Turns finger movement into the flyer's momentum, replacing it at each InputActionStay, so a
 * release keeps just the last step. Fly mode follows MustFly as the drag begins and is off once it
 * ends.
 */
using Lumo.Characters;

namespace Lumo.Objects;

/// <summary>A flying character is dragged, and takes the finger's last movement as its momentum.</summary>
public class LeviathanInertionDragCharacterDragPlacementModel : InputCharacterDraggingPlacementModel
{
    protected Vector2 m_PositionForInertion;

    public override void Construct()
    {
        base.Construct();
        this.Flyer().SetFlyMode(this.Flyer().MustFly());
    }

    public override void InputActionDown(Vector2 position, int finger)
    {
        base.InputActionDown(position, finger);
        m_PositionForInertion = position;
    }

    public override void InputActionStay(Vector2 position)
    {
        base.InputActionStay(position);
        // From (2, 1) to (2.1, 1) the momentum is (0.1, 0); an unmoved finger gives zero.
        this.Flyer().SetInertionVector(position - m_PositionForInertion);
        m_PositionForInertion = position;
    }

    public override void Destruct()
    {
        base.Destruct();
        this.Flyer().SetFlyMode(false);
    }
}
