using Lumo.Contact;

namespace Lumo.Objects;

/// <summary>A holder that takes diamonds and nothing else, whatever tags or names it lists.</summary>
public class DiamondSnapperHolder : SnapperHolder
{
    public override bool CanSnapOnlyObjectTest(Snapper snapper) => snapper.Get<Diamond>() is not null;
}
