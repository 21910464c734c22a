using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A plate that takes food, except while it is packed in the picnic box or its other spot is taken.</summary>
public class PlateFoodSnapperHolder : BottomSnapperHolder
{
    [Authored]
    private SnapperHolder? m_AlternateSnapperHolder;

    public SnapperHolder? GetAlternateSnapperHolder() => m_AlternateSnapperHolder;

    public override bool CanSnap(Snapper snapper)
    {
        if (GetParentObject()?.Get<Snapper>()?.GetSnapperHolder() is PickNickBoxSnapperHolder)
            return false;
        if (m_AlternateSnapperHolder.Exists() && m_AlternateSnapperHolder.GetAnySnappedSnapper() is not null)
            return false;
        return base.CanSnap(snapper);
    }
}
