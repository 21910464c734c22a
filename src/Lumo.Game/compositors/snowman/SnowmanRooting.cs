using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>Which touch shapes belong to the snowman kit, and handing them all to one object at once.</summary>
internal static class SnowmanRooting
{
    public static bool IsSnowmanClickBody(PhysicsBody body) =>
        body switch
        {
            CompositorClickPhysicsCapsule capsule => capsule.GetBrand() == CompositorClickPhysicsType.Snowman,
            CompositorClickPhysicsPolygon polygon => polygon.GetBrand() == CompositorClickPhysicsType.Snowman,
            _ => false,
        };

    /// <summary>Every snowman touch shape of that body type under the node reports to the root (null: to itself).</summary>
    public static void Root(Node under, PhysicsBodyType type, Node? root)
    {
        foreach (var body in under.GetAllInChildren<PhysicsBody>(includeInactive: true))
        {
            if (IsSnowmanClickBody(body) && body.GetBodyType() == type)
                body.SetRoot(root);
        }
    }
}
