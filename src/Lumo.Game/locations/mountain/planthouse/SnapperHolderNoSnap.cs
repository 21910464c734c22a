using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>A holder that nothing dropped on it ever goes into: only the game itself puts things there.</summary>
public class SnapperHolderNoSnap : SnapperHolder
{
    public override bool CanSnapOnlyObjectTest(Snapper snapper) => false;
}
