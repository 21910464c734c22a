using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>Acts on all the bodies at and below a node.</summary>
public static class BodyGroups
{
    public static void EnableBodies(this Node root, bool on, string reason) =>
        root.GetAllInChildren<PhysicsBody>(includeInactive: true).ForEach(body => body.EnableBy(on, reason));

    /// <summary>Fits the bodies to a new place and size, as when what was scaled away has grown back.</summary>
    public static void RefitBodies(this Node root)
    {
        foreach (var body in root.GetAllInChildren<PhysicsBody>(includeInactive: true))
        {
            (body as PhysicsPolygon)?.ConvertPolygon();
            body.Refresh();
        }
    }
}
