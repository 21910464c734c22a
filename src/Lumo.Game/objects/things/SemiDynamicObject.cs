using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>
/// A thing that lands, on the layers of its mask. Placed in a scene, such as a tool on a cord, it is a fixture: it is
/// never made from a template, and where it rests is its behaviour model's state.
/// </summary>
public class SemiDynamicObject : ObjectBase
{
    private const int GroundAndOffshore = 1 << 15 | 1 << 31;

    [Authored]
    protected LayerMask m_CollisionMask = GroundAndOffshore;

    public override bool IsFixture => true;

    public int GetMask() => m_CollisionMask;

    public void SetMask(int mask) => m_CollisionMask = mask;

    public override void OnEnable()
    {
        if (IsFixture)
            RegisterManager.Find<StaticObjectsRegistrator>()?.Register(this);
    }

    public override void OnDestroy()
    {
        if (IsFixture)
            RegisterManager.Find<StaticObjectsRegistrator>()?.Unregister(this);
    }
}
