using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Care;

/// <summary>An arrow on the wardrobe: while a finger rests on it, the row of clothes slides its way.</summary>
public class ClosetButton : PushUpInsideDoubleImageButton
{
    [Authored]
    private Closet m_Closet = null!;

    /// <summary>Positive slides the row to the right, toward its left end.</summary>
    [Authored]
    private float m_Direction;

    public override void TouchEnters(Vector3 position)
    {
        base.TouchEnters(position);
        m_Closet.StartScroll(m_Direction, Hash);
        SoundManager.Instance.CreateAudio(CastleSounds.Floor3.PianoOpen, 0, false, Node, true);
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, Node, true);
    }

    public override void TouchExits(Vector3 position)
    {
        base.TouchExits(position);
        m_Closet.StopScroll(m_Direction, Hash);
        SoundManager.Instance.CreateAudio(CastleSounds.Floor3.PianoClose, 0, false, Node, true);
    }
}
