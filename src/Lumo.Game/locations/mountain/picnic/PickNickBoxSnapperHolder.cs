using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>The picnic box, into which a plate goes only when nothing is on it.</summary>
public class PickNickBoxSnapperHolder : SnapperHolder
{
    public override bool CanSnapOnlyObjectTest(Snapper snapper)
    {
        if (snapper.GetParentObject()?.Get<PlateFoodSnapperHolder>() is { } plate)
        {
            if (
                plate.GetAnySnappedSnapper() is not null
                || plate.GetAlternateSnapperHolder()?.GetAnySnappedSnapper() is not null
            )
                return false;
        }
        return base.CanSnapOnlyObjectTest(snapper);
    }
}
