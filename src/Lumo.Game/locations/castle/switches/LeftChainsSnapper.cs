using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The chest that hangs on the chains' hook: while it hangs its lid stays shut, and a touch anywhere takes the whole chest.</summary>
public sealed class LeftChainsSnapper : Snapper
{
    [Authored]
    private PhysicsBody m_ClickZonePhysics = null!;

    [Authored]
    private BathroomChestState m_Chest = null!;

    private Node? m_ClickZonePhysicsRoot;

    public override void Init()
    {
        base.Init();
        m_ClickZonePhysicsRoot = m_ClickZonePhysics.GetIniRoot();
    }

    public override bool CanBeSnapped(SnapperHolder holder) =>
        holder is LeftChainSnapperHolder && base.CanBeSnapped(holder);

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        // Snaps can come from a load before the first step.
        OnStart();
        base.OnSnappedSilent(holder);
        m_ClickZonePhysics.SetRoot(GetParentObject()?.Node ?? Node);
        // A lid already shut makes no sound, as when the chest comes back on its hook with a load.
        if (m_Chest.IsOpen())
            m_Chest.Close();
    }

    public override void OnReleased(SnapperHolder holder)
    {
        base.OnReleased(holder);
        m_ClickZonePhysics.SetRoot(m_ClickZonePhysicsRoot);
        m_ClickZonePhysics.Refresh();
    }
}
