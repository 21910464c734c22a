using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>A hiding place that the child can take its hider out of, but never put anyone into.</summary>
public class HiddenCharacterSnapperHolder : SnapperHolderAnimation
{
    public override bool CanSnap(Snapper snapper) => false;
}
