using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>
/// The ship root's snapper. Out of the build slot the ship counts as a ship; and it decides whom a touch on the ship
/// picks: the whole ship, each part by itself, or the thing that tugs an unfinished ship.
/// </summary>
public class ShipCompositionRootSnapper : Snapper
{
    /// <summary>Counted while out of the build slot, parked in any other holder included.</summary>
    public void RegisterShip(SnapperHolder? holder)
    {
        if (!RegisterManager.Instance.Exists() || RegisterManager.Find<ShipRegistrator>() is not { } ships)
            return;
        if (holder is ShipConstructorSH)
            ships.Unregister(Node);
        else
            ships.Register(Node);
    }

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        m_SnapperHolderParent = holder;
        RegisterShip(holder);
    }

    public override void OnReleased(SnapperHolder holder)
    {
        base.OnReleased(holder);
        RegisterShip(null);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        // In the build slot the lift is down after a load, and the slot decides: an unfinished ship only tugs.
        if (m_SnapperHolderParent is ShipConstructorSH slot)
            slot.RootShip();
        else
            SetPhysicsSingleRooted(true);
        RegisterShip(m_SnapperHolderParent);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        if (RegisterManager.Instance.Exists())
            RegisterManager.Find<ShipRegistrator>()?.Unregister(Node);
    }

    /// <summary>A touch anywhere on the ship picks the whole ship (true), or each part by itself.</summary>
    public void SetPhysicsSingleRooted(bool e)
    {
        if (e)
            RootClickBodies(GetParentObject()?.Node ?? Node);
        else
            RunChilds<ShipObjectType>(static part => part.SetRooted());
    }

    /// <summary>A touch on the ship goes to the thing that tugs it.</summary>
    public void SetRootedForDisplacement(Node d) => RootClickBodies(StaticGetParentObject(d)?.Node ?? d);

    private void RootClickBodies(Node root)
    {
        foreach (var body in Node.GetAllInChildren<PhysicsBody>(includeInactive: true))
        {
            if (ShipObjectType.IsShipClickBody(body))
                body.SetRoot(root);
        }
    }
}
