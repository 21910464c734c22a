/*
 * Keeps a resting thing in the depth ordering, and in the snake dragon registries when the hub it
 * rests on carries the matching marker. StandardConstruct enters it and Destruct takes it out
 * again. RestHere also remembers the local position, which RefreshByLocalPosition and
 * MoveToLocalPosition later restore, so both count on construction having run.
 */
using Lumo.Creatures;

namespace Lumo.Objects;

/// <summary>A thing lies where it landed, in depth order with its neighbours.</summary>
public class StandardIdlePlacementModel : StandardDynamicPlacementModel
{
    protected Vector3 m_LocalPosition;

    public override void Construct() => StandardConstruct();

    public override void Destruct()
    {
        base.Destruct();
        if (RestsOn<SnakeDragonMarker>())
            RegisterManager.Find<SnakeDragonRegistrator>()?.Unregister(GetTransform());
        if (RestsOn<SnakeDragonLairGroundMarker>())
            RegisterManager.Find<SnakeDragonLairRegistrator>()?.Unregister(GetTransform());
        UnregisterFromOrdering();
    }

    public void StandardConstruct()
    {
        // This call is virtual: a derived model decides here whether the thing lies or hovers.
        RegisterToOrdering();
        if (RestsOn<SnakeDragonMarker>())
            RegisterManager.Find<SnakeDragonRegistrator>()?.Register(GetTransform());
        if (RestsOn<SnakeDragonLairGroundMarker>())
            RegisterManager.Find<SnakeDragonLairRegistrator>()?.Register(GetTransform());
    }

    public virtual void RegisterToOrdering() => RestHere(hovering: false);

    public virtual void UnregisterFromOrdering() => LeaveOrdering();

    /// <summary>Follows a parent that has moved.</summary>
    public void RefreshByLocalPosition()
    {
        GetTransform().LocalPosition = m_LocalPosition;
        // Read after the local position is restored, so it already includes the parent's move.
        m_Parent.Get<DynamicPosition>()?.SetGamePosition(GetTransform().Position);
    }

    public void MoveToLocalPosition()
    {
        // Leaves the ordering and does not join it again.
        LeaveOrdering();
        GetTransform().LocalPosition = m_LocalPosition;
    }

    protected void RestHere(bool hovering)
    {
        m_LocalPosition = GetTransform().LocalPosition;
        m_Parent.Get<DynamicPosition>()?.RegisterToOrdering(hovering);
    }

    /// <summary>
    /// A thing without a DynamicPosition or a hub rests on nothing, which gives false.
    /// </summary>
    private bool RestsOn<TMarker>()
        where TMarker : class => m_Parent.Get<DynamicPosition>()?.GetHub()?.Get<TMarker>() is not null;
}
