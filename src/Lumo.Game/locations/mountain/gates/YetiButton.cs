using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A stone button: pressed and let go on it, it slides its rock door open or shut.</summary>
public sealed class YetiButton : PushUpInsideDoubleImageButton
{
    [Authored]
    private PlaygroundDoors m_Doors = null!;

    public override void TouchEnters(Vector3 position)
    {
        base.TouchEnters(position);
        SoundManager.Instance.CreateAudio(MountainSounds.Floor3.RockButton, 0, false, Node, true);
    }

    public override void Do()
    {
        m_Doors.SetOn(!m_Doors.IsOn(), false);
        SoundManager.Instance.CreateAudio(MountainSounds.Floor3.RockGateSlide, 0, false, Node, true);
    }
}
