using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>The sign on the shore that sends the ship off to the map.</summary>
public sealed class ShipSignPostButton : PushUpInsideDoubleImageButton
{
    [Authored]
    private ShipMoving m_Ship = null!;

    public override void TouchEnters(Vector3 position)
    {
        base.TouchEnters(position);
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, loop: false, Node, inGame: true);
    }

    public override void Do() => m_Ship.OnSignPost();
}
