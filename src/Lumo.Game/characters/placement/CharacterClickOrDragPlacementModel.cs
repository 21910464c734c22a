using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>A character that stays put at a tap, and follows the finger only once that has moved or lingered.</summary>
public class CharacterClickOrDragPlacementModel : InputCharacterDraggingPlacementModel
{
    private PressOrDrag m_Wait;

    public override void Construct()
    {
        base.Construct();
        SetProcessing(true);
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }

    public override void InputActionDown(Vector2 position, int finger)
    {
        base.InputActionDown(position, finger);
        m_Wait.Press(finger);
    }

    public override void Update()
    {
        if (m_Wait.TurnsToDrag(m_LastPosition, m_StartDragPosition, Time.Delta))
            Run<DynamicObject>(static thing => thing.ObjectPick());
    }

    public override void ProcessMovement(Vector3 finger, bool instant)
    {
        if (m_Wait.Dragging)
            base.ProcessMovement(finger, instant);
    }

    /// <summary>A tap opens or shuts the shells the character carries.</summary>
    public override void InputActionUp(Vector2 position)
    {
        if (!m_Wait.Dragging)
            RunChilds<Seashell>(shell => shell.ActionDown(position.WithZ(0), m_Wait.Finger));
        base.InputActionUp(position);
    }
}
