using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// The press on a sprinkler: held a moment it becomes a drag, with the pick sound only then; let go sooner it is a tap
/// that switches the sprinkler, and the sprinkler stays where it is.
/// </summary>
public class DelayedDragPlacementModel : InputObjForGUIDraggingPlacementModel
{
    public float m_PressedTime;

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
        SetMuteSounds(true);
        base.InputActionDown(position, finger);
        m_PressedTime = PressOrDrag.LongestTap;
    }

    public override void Update()
    {
        base.Update();
        if (m_PressedTime <= 0)
            return;
        m_PressedTime -= Time.Delta;
        if (m_PressedTime > 0)
            return;
        SetMuteSounds(false);
        Run<DynamicObject>(static thing => thing.ObjectPick());
    }

    public override void ProcessMovement(Vector3 finger, bool instant)
    {
        if (m_PressedTime <= 0)
            base.ProcessMovement(finger, instant);
    }

    public override void InputActionUp(Vector2 position)
    {
        base.InputActionUp(position);
        if (m_PressedTime > 0)
            RunChilds<WaterSprinkler>(static sprinkler => sprinkler.ToggleSprinkler(silent: false));
    }

    private void SetMuteSounds(bool mute) => RunChilds<WaterSprinkler>(sprinkler => sprinkler.SetMuteSounds(mute));
}
