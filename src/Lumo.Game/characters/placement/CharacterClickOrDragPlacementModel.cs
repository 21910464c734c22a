using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>A character that stays put at a tap, and follows the finger only once that has moved or lingered.</summary>
public class CharacterClickOrDragPlacementModel : InputCharacterDraggingPlacementModel
{
    private const float LongestTap = 0.21f;
    private const float TapReach = 0.35f;

    protected bool m_Drag;
    protected int m_Index;
    private float m_PressedTime;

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
        m_Index = finger;
        base.InputActionDown(position, finger);
        m_PressedTime = LongestTap;
    }

    public override void Update()
    {
        if (m_Drag)
            return;
        m_PressedTime -= Time.Delta;
        if (m_PressedTime > 0 && Vector2.Distance(m_LastPosition, m_StartDragPosition) <= TapReach)
            return;
        Run<DynamicObject>(static thing => thing.ObjectPick());
        m_Drag = true;
    }

    public override void ProcessMovement(Vector3 finger, bool instant)
    {
        if (m_Drag)
            base.ProcessMovement(finger, instant);
    }
}
