using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>The usual questions to the broadphase, with the nearby bodies brought up to date first.</summary>
public static class BodyQueries
{
    /// <summary>Keeps the bodies of a type near a point fresh until the result is disposed.</summary>
    public static TemporaryZone Around(Vector2 point, float radius, PhysicsBodyType type) =>
        new(PhysicsBroadphase.Instance.AddSimulationZone(new PhysicsSimulationZone(point, radius, type)));

    /// <summary>The bodies of a type that cover a point.</summary>
    public static List<PhysicsBody> At(Vector2 point, float radius, PhysicsBodyType type)
    {
        using var zone = Around(point, radius, type);
        return PhysicsBroadphase.Instance.Ray(point, type);
    }

    /// <summary>A thing's own live bodies of a type, without those of the things it carries.</summary>
    public static List<PhysicsBody> OwnedBy(Node root, PhysicsBodyType type) =>
        root.GetAllInChildren<PhysicsBody>(includeInactive: true)
            .FindAll(body => body.IsEnabled() && body.GetBodyType() == type && body.GetRoot() == root);

    /// <summary>
    /// What would take a finger before anything standing at this depth, and cannot be moved out of the way. Refreshes
    /// nothing.
    /// </summary>
    public static PhysicsBody? FixedCoverAt(Vector2 point, float z) =>
        PhysicsBroadphase
            .Instance.Ray(point, PhysicsBodyType.Click)
            .Where(body => body.GetRoot().Get<InteractableObject>() is not null)
            .Concat(PhysicsBroadphase.Instance.Ray(point, PhysicsBodyType.InteractionBlock))
            .FirstOrDefault(body =>
                Covers.StandingDepth(body.Node) < z
                && body.GetAllInParents<DynamicObject>(includeInactive: true).Count == 0
                && body.GetInParents<CameraControll>() is null
            );

    public static List<PhysicsBody> FrontToBack(this IEnumerable<PhysicsBody> bodies) =>
        [.. bodies.OrderBy(body => body.Node.Position.Z)];

    /// <summary>
    /// The order in which the shapes under a finger are offered it: front to back, except that the shapes at the front
    /// which share by nearness go nearest middle first, so that a finger-wide shape never takes its neighbour's middle.
    /// </summary>
    public static List<PhysicsBody> ForFinger(this IEnumerable<PhysicsBody> bodies, Vector2 point)
    {
        var ordered = bodies.FrontToBack();
        var sharing = ordered.TakeWhile(body => body.SharesByNearness()).ToList();
        return [.. sharing.OrderBy(body => body.GetCoreDistance(point)), .. ordered.Skip(sharing.Count)];
    }

    public readonly struct TemporaryZone(PhysicsSimulationZone? zone) : IDisposable
    {
        public void Dispose() => PhysicsBroadphase.Instance.RemoveSimulationZone(zone);
    }
}
