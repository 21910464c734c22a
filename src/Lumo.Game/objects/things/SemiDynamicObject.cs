using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>A thing that lands, on the layers of its mask.</summary>
public class SemiDynamicObject : ObjectBase
{
    private const int GroundAndOffshore = 1 << 15 | 1 << 31;

    [Authored]
    protected LayerMask m_CollisionMask = GroundAndOffshore;

    public int GetMask() => m_CollisionMask;

    public void SetMask(int mask) => m_CollisionMask = mask;
}
