using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>Every thing is on some floor, and one that lies about on the floor on show can be picked up again.</summary>
internal static class Reach
{
    /// <summary>A pivot may hang over a floor's edge by this much while the thing still shows.</summary>
    private const float Overhang = 1;

    /// <summary>The ship or a lift may still be carrying it between floors.</summary>
    private const int PatienceSeconds = 5;

    private const int SamplesFromMiddle = 4;

    public static void RequireForAll(Action waitASecond)
    {
        for (var waited = 0; Troubles().FirstOrDefault() is { } trouble; waited++)
        {
            if (waited == PatienceSeconds)
                throw new PlaythroughException($"Out of reach: {trouble}.");
            waitASecond();
        }
    }

    private static IEnumerable<string> Troubles() =>
        from thing in Visit.IsOnShow ? Visit.Things.Select(thing => thing.Node) : []
        where Visit.ShareOf(thing) == null
        let trouble = Trouble(thing)
        where trouble != null
        select $"{thing.Path} at {thing.Position} in {thing.Get<BehaviourModelBase>()?.GetCurModelType()} {trouble}";

    private static string? Trouble(Node thing)
    {
        // What is in a closed room, or on another thing, comes back with that.
        if (
            HiddenObjects.Instance.IsParked(thing)
            || thing.GetInParents<CameraClipEntity>(includeInactive: true) is { } clip && !clip.IsShown()
            || thing.Parent?.GetAllInParents<DynamicObject>(includeInactive: true).Count > 0
        )
            return null;
        var floorer = CameraControll.Instance.Floorer;
        var floor = floorer.GetFloorRect(floorer.GetFloorByPosition(thing.Position));
        if (Vector2.Distance(thing.Position.XY(), Within(floor, thing.Position.XY())) > Overhang)
            return "is outside every floor";

        // A holder may shut its contents away, and an animal may go indoors, shrunk to nothing, until it comes out.
        if (thing.LocalScale == Vector3.Zero)
            return null;
        if (!thing.IsActive || !DestinationManager.Instance.m_FloorDynamicObjects.Contains(thing.Parent))
            return null;
        var shapes = BodyQueries.OwnedBy(thing, PhysicsBodyType.Click);
        if (shapes.Count == 0)
            return "has no touch shape that is on";
        var drawnNearer = thing.Get<PositionBase>() is { } position ? Covers.DrawnNearer(position) : 0;
        var live = shapes.Where(shape => !IsStale(shape)).ToList();
        var spots = live.SelectMany(shape =>
                Samples(shape)
                    .Where(point => point == Within(floor, point))
                    .Select(point => (point, z: shape.Node.Position.Z - drawnNearer))
            )
            .ToList();
        var open = spots.Where(spot => Covers.At(spot.point, spot.z) == null).ToList();
        if (open.Count == 0)
            return spots.Count == 0
                ? "has no touch shape where it is seen"
                : $"is wholly behind {Covers.At(spots[0].point, spots[0].z)!.Value.Node.Path}";
        return UnderButtons(floorer, thing, live, open);
    }

    private static string? UnderButtons(
        CameraFloorer floorer,
        Node thing,
        List<PhysicsBody> shapes,
        List<(Vector2 point, float z)> open
    )
    {
        // Which buttons show, and where, is settled only for the floor on show with the tray shut.
        var floor = floorer.GetFloorByPosition(thing.Position);
        if (floor != floorer.GetCurrentFloor() || CharacterSelection.Instance.OrNull()?.IsOpened() == true)
            return null;
        var aims = shapes.Select(shape => shape.GetBoundingPosition().X);
        return ViewButtons.OverForGood(floor, open, aims) is { } cover
            ? $"lies for good under {cover.Node.Path}"
            : null;
    }

    private static Vector2 Within(Rect floor, Vector2 point) =>
        Vector2.Clamp(point, new Vector2(floor.XMin, floor.YMin), new Vector2(floor.XMax, floor.YMax));

    // A touch brings up to date only the shapes that were last known to be near it.
    private static bool IsStale(PhysicsBody shape) =>
        Vector2.Distance(shape.GetBoundingPosition(), Aim.Middle(shape).XY())
        > InputProcess.PickReach + shape.GetBoundingRadius();

    private static IEnumerable<Vector2> Samples(PhysicsBody shape)
    {
        var steps = Enumerable.Range(-SamplesFromMiddle, 2 * SamplesFromMiddle + 1).ToList();
        return from x in steps
            from y in steps
            let point = shape.GetBoundingPosition() + new Vector2(x, y) * shape.GetBoundingRadius() / SamplesFromMiddle
            where shape.Collides(point)
            select point;
    }
}
