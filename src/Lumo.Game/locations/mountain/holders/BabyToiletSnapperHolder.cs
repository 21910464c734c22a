using Lumo.Contact;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A baby's potty that greets whoever sits on it with a rude little noise.</summary>
public class BabyToiletSnapperHolder : SnapperHolderAnimation
{
    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        SoundManager.Instance.CreateAudio(CastleSounds.Floor3.ToiletFart, 0, loop: false, Node, inGame: true);
    }
}
