using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>An arrow beside the poster that slides to the scene before or after.</summary>
public class GardensPosterButton : PushUpInsideDoubleImageButton
{
    [Authored]
    protected int m_Direction = 1;

    [Authored]
    protected GardensPoster m_Poster = null!;

    public override void Do()
    {
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, Node, true);
        m_Poster.Switch(m_Direction);
    }
}
