using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The button that rolls the rock back over the secret room.</summary>
public class DiamondsSecretRoomButton : PushUpInsideDoubleImageButton
{
    [Authored]
    protected DiamondsSecretRoom m_Room = null!;

    public override void TouchEnters(Vector3 position)
    {
        base.TouchEnters(position);
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, Node, true);
    }

    public override void Do() => m_Room.SetOn(false, silent: false);
}
