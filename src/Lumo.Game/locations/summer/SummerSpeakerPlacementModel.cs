using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// The press on a speaker: it waits a moment before it turns into a drag, and a release before that is a tap that
/// switches the music. Until the drag starts the speaker stays where it is and makes no pick sound.
/// </summary>
public class SummerSpeakerPlacementModel : InputObjForGUIDraggingPlacementModel
{
    protected PressOrDrag m_Wait;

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
        m_Wait.Press(finger);
    }

    public override void Update()
    {
        base.Update();
        if (!m_Wait.TurnsToDrag(m_LastPosition, m_StartDragPosition, Time.Delta))
            return;
        SetMuteSounds(false);
        Run<DynamicObject>(static thing => thing.ObjectPick());
    }

    public override void ProcessMovement(Vector3 finger, bool instant)
    {
        if (m_Wait.Dragging)
            base.ProcessMovement(finger, instant);
    }

    public override void InputActionUp(Vector2 position)
    {
        if (!m_Wait.Dragging)
            Tap(position);
        base.InputActionUp(position);
    }

    protected virtual void SetMuteSounds(bool mute) => RunChilds<SummerSpeaker>(speaker => speaker.SetMuteSounds(mute));

    protected virtual void Tap(Vector2 position) =>
        RunChilds<SummerSpeaker>(static speaker => speaker.ToggleSpeaker(silent: false));
}
