using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>Which kinds of body a debug view should draw.</summary>
public class DataPhysicsDebugingFlags : Asset
{
    [Authored]
    public List<PhysicsBroadphaseDebugFlags> m_DebugingFlags = [];
}

public class PhysicsBroadphaseDebugFlags
{
    [Authored]
    public PhysicsBodyType Type;

    [Authored]
    public bool Enable;
}
