using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The toilet's seat: it takes somebody only while the lid is up, and greets them with a rude little noise.</summary>
public class ToiletSHA : SnapperHolderAnimation
{
    [Authored]
    private Toilet m_Toilet = null!;

    public override bool CanSnap(Snapper snapper) => m_Toilet.IsOpen() && base.CanSnap(snapper);

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        SoundManager.Instance.CreateAudio(CastleSounds.Floor3.ToiletFart, 0, loop: false, Node, inGame: true);
    }
}
