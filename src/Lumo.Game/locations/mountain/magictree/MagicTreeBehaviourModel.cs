using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>
/// The magic tree is carried and set down like a person. Only where it may work its magic does a touch on its head
/// reach the spell; anywhere else the head is touched as any other.
/// </summary>
public class MagicTreeBehaviourModel : CharacterBehaviourModel
{
    private const string WarpReason = "warp";

    [Authored]
    private PhysicsBody m_HeadNormalBody = null!;

    [Authored]
    private PhysicsBody m_HeadWarpBody = null!;

    private bool m_Warp;

    public MagicTreeBehaviourModel()
    {
        Add<MagicTreeIdleStandingPlacementModel>("IdleGround");
        Add<MagicTreeIdleAfterMountOrSnapPlacementModel>("IdleAfterMount");
        Add<MagicTreeIdleAfterMountOrSnapPlacementModel>("IdleAfterSnap");
    }

    public bool CanWarp() => m_Warp;

    public void SetWarp(bool w)
    {
        m_Warp = w;
        m_HeadNormalBody.EnableBy(!w, WarpReason);
        m_HeadWarpBody.EnableBy(w, WarpReason);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        SetWarp(m_Warp);
    }
}
