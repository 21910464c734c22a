namespace Lumo.Objects;

/// <summary>A thing lies where it landed, in depth order with its neighbours.</summary>
public class StandardIdlePlacementModel : StandardDynamicPlacementModel
{
    protected Vector3 m_LocalPosition;

    public override void Construct() => StandardConstruct();

    public override void Destruct()
    {
        base.Destruct();
        UnregisterFromOrdering();
    }

    public void StandardConstruct() => RegisterToOrdering();

    public virtual void RegisterToOrdering() => RestHere(hovering: false);

    public virtual void UnregisterFromOrdering() => LeaveOrdering();

    /// <summary>Follows a parent that has moved.</summary>
    public void RefreshByLocalPosition()
    {
        GetTransform().LocalPosition = m_LocalPosition;
        m_Parent.Get<DynamicPosition>()?.SetGamePosition(GetTransform().Position);
    }

    public void MoveToLocalPosition()
    {
        LeaveOrdering();
        GetTransform().LocalPosition = m_LocalPosition;
    }

    protected void RestHere(bool hovering)
    {
        m_LocalPosition = GetTransform().LocalPosition;
        m_Parent.Get<DynamicPosition>()?.RegisterToOrdering(hovering);
    }
}
