using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A plate that is always hot, and that stays shut while another holder beside it holds something.</summary>
public class KaitlenteAlways : Kaitlente
{
    [Authored]
    private SnapperHolder? m_VacansyCheckHolder;

    public override bool CanSnap(Snapper snapper) =>
        (!m_VacansyCheckHolder.Exists() || m_VacansyCheckHolder.GetAnySnappedSnapper() is null)
        && base.CanSnap(snapper);

    public override bool IsHot() => true;
}
