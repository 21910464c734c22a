using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>A spot on a piece of metal where another piece can lie, unless the piece itself lies on the forge or the anvil.</summary>
public class MetalSnapperHolder : SnapperHolder
{
    public override bool CanSnap(Snapper snapper)
    {
        if (Get<Snapper>()?.GetSnapperHolder() is { } under && under is not MetalSnapperHolder)
            return false;
        return base.CanSnap(snapper);
    }
}
