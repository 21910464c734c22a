using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The toilet's bowl: with the lid up and the seat free, it swallows what may be had again.</summary>
public class ToiletTrashCan : TrashCan
{
    [Authored]
    private Toilet m_Toilet = null!;

    [Authored]
    private SnapperHolder m_SnapperHolder = null!;

    public override bool CanSnap(Snapper snapper) =>
        m_Toilet.IsOpen() && m_SnapperHolder.GetAnySnappedSnapper() is null && base.CanSnap(snapper);
}
