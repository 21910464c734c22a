using Lumo.Characters;

namespace Lumo.Contact;

/// <summary>A basket that never fills and takes anything but a character.</summary>
public class UnlimitedAnySnapperHolder : WidthUnlimitedSnapperHolder
{
    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        snapper.GetParentObject()?.Get<CharacterBase>() is null;
}
