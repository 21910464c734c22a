using Lumo.Compositors;
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>The ships the child has built. The slipway's board counts them again after every change.</summary>
public sealed class ShipRegistrator : EntitiesByHashRegistrator<Node>
{
    public int GetShipCount() => m_ObjectsDic.Count;

    public override bool Register(Node entity)
    {
        var added = base.Register(entity);
        ShipLimitBoard.m_Instance.OrNull()?.RecalculateNumbers();
        return added;
    }

    public override bool Unregister(Node entity)
    {
        var removed = base.Unregister(entity);
        ShipLimitBoard.m_Instance.OrNull()?.RecalculateNumbers();
        return removed;
    }
}
