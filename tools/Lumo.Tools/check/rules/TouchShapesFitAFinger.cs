using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>
/// Every loose thing can be hit by a small child's finger: its own touch shapes together reach at least
/// <see cref="Across" /> across and as far from bottom to top, whatever the drawing's size.
/// </summary>
internal sealed class TouchShapesFitAFinger : ContentRule
{
    private const float Across = 0.8f;

    /// <summary>A shape is measured to the hundredth: what the cut corners of a generous outline take off is no fault.</summary>
    private const float Slack = 0.005f;

    public override IEnumerable<string> Breaches(ContentSurvey content) =>
        from tree in content.Trees
        from thing in tree.Root.GetAllInChildren<DynamicObject>(includeInactive: true)
        let extent = TouchExtent(thing.Node)
        where extent is { } size && (size.X < Across - Slack || size.Y < Across - Slack)
        select tree.Describe(
            thing.Node,
            $"its touch shape is {extent!.Value.X:0.##} by {extent.Value.Y:0.##}, under {Across} across"
        );

    /// <summary>The width and height of the box around a thing's own touch shapes, or nothing if it has none.</summary>
    private static Vector2? TouchExtent(Node thing)
    {
        var boxes = thing
            .GetAllInChildren<PhysicsBody>(includeInactive: true)
            .Where(body => body.GetBodyType() == PhysicsBodyType.Click && body.GetRoot() == thing)
            .Select(BoxOf)
            .OfType<(Vector2 Min, Vector2 Max)>()
            .ToList();
        if (boxes.Count == 0)
            return null;
        var min = boxes.Aggregate(boxes[0].Min, (least, box) => Vector2.Min(least, box.Min));
        var max = boxes.Aggregate(boxes[0].Max, (most, box) => Vector2.Max(most, box.Max));
        return max - min;
    }

    private static (Vector2 Min, Vector2 Max)? BoxOf(PhysicsBody body) =>
        body switch
        {
            PhysicsSingleCircle circle => Around([circle.Node.Position.XY()], circle.GetRadius()),
            PhysicsCapsule capsule => Around(
                [capsule.GetA().Position.XY(), capsule.GetB().Position.XY()],
                capsule.GetRadius()
            ),
            PhysicsPolygon { m_Collider: { } collider } => (collider.Bounds.Min.XY(), collider.Bounds.Max.XY()),
            _ => null,
        };

    private static (Vector2 Min, Vector2 Max) Around(Vector2[] points, float radius) =>
        (
            Vector2.Min(points[0], points[^1]) - new Vector2(radius),
            Vector2.Max(points[0], points[^1]) + new Vector2(radius)
        );
}
