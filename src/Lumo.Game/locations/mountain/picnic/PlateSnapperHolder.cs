using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The second spot on a plate: shut while the plate holds food or is packed away.</summary>
public class PlateSnapperHolder : SnapperHolder
{
    /// <summary>The plate's food spot, on the plate itself.</summary>
    [Authored]
    private SnapperHolder m_FoodSnapper = null!;

    public override bool CanSnap(Snapper snapper)
    {
        if (m_FoodSnapper.GetParentObject()?.Get<Snapper>()?.GetSnapperHolder() is PickNickBoxSnapperHolder)
            return false;
        return m_FoodSnapper.GetAnySnappedSnapper() is null && base.CanSnap(snapper);
    }
}
