using Lumo.Characters;

namespace Lumo.Locations;

/// <summary>The magic tree held or seated: it may work its magic only in a place marked for it.</summary>
public class MagicTreeIdleAfterMountOrSnapPlacementModel : CharacterIdleAfterMountOrSnapPlacementModel, IMagicTreeIdle
{
    private bool m_Locked;

    private MagicTreeBehaviourModel? Tree => m_Parent as MagicTreeBehaviourModel;

    public bool IsLocked() => m_Locked;

    public void Lock(bool l)
    {
        m_Locked = l;
        MagicTreeIdle.Lock(m_Parent, this, l);
    }

    public override void Construct()
    {
        if (GetTransform().GetInParents<MagicTreePlaceMarker>(includeInactive: true) is not null)
            Tree?.SetWarp(true);
        base.Construct();
    }

    public override void RefreshActionAnimation()
    {
        if (!m_Locked)
            base.RefreshActionAnimation();
    }

    public override void Destruct()
    {
        Tree?.SetWarp(false);
        base.Destruct();
    }
}
