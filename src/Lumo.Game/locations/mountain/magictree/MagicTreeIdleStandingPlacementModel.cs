/*
 * Switches the tree's warp on when this model is constructed and off when it is destructed, and
 * lets MagicTreeWarp lock the tree in it for the length of a spell.
 */
using Lumo.Characters;

namespace Lumo.Locations;

/// <summary>The magic tree standing on the ground, where it may always work its magic.</summary>
public class MagicTreeIdleStandingPlacementModel : CharacterIdleStandingPlacementModel, IMagicTreeIdle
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
        base.Construct();
        Tree?.SetWarp(true);
    }

    public override void RefreshActionAnimation()
    {
        // A refresh during the spell could replace the pose that MagicTreeWarp has set.
        if (!m_Locked)
            base.RefreshActionAnimation();
    }

    public override void Destruct()
    {
        Tree?.SetWarp(false);
        base.Destruct();
    }
}
