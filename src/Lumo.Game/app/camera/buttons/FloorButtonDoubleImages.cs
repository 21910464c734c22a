using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>A button in a room, such as a lift's, that takes the view to one floor.</summary>
public sealed class FloorButtonDoubleImages : PushUpInsideDoubleImageButton
{
    [Authored]
    private int m_Floor;

    public override void TouchEnters(Vector3 position)
    {
        base.TouchEnters(position);
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, loop: false, Node, inGame: true);
    }

    public override void Do() =>
        StartRoutine(GameButton.AfterFrame(() => CameraControll.Instance.SwitchFloor(m_Floor, 0, instant: false)));
}
