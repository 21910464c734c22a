using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>The ships the child has built.</summary>
public sealed class ShipRegistrator : EntitiesByHashRegistrator<Node>
{
    public int GetShipCount() => m_ObjectsDic.Count;
}
