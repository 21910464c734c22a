using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Objects;

/// <summary>Something fixed that stands in front of a point, at the depth by which it is nearer or farther.</summary>
public readonly record struct Cover(Node Node, float Depth);

/// <summary>What hides a point from the child, and cannot be moved out of the way.</summary>
public static class Covers
{
    /// <summary>Art hides what is behind it from this opacity up.</summary>
    private const float Opaque = 0.5f;

    /// <summary>A thing at its feet, as refused food falls, stands level with a person rather than behind.</summary>
    private const float Level = 1;

    /// <summary>
    /// A fixture's touch shape that would take the finger first, or else the drawn art of standing furniture,
    /// nearer than the depth at the point. Refreshes nothing.
    /// </summary>
    public static Cover? At(Vector2 point, float z)
    {
        if (BodyQueries.FixedCoverAt(point, z) is { } body)
            return new Cover(body.Node, StandingDepth(body.Node));
        if (RegisterManager.Find<ZetArrangerRegistrator>() is not { } arranger)
            return null;
        foreach (var member in arranger.GetObjects().Values)
        {
            if (member is not StaticPosition { Node.IsActive: true } furniture)
                continue;
            var drawnNearer = DrawnNearer(furniture);
            if (ArtAt(furniture.Node, point, z + drawnNearer) is { } art)
                return new Cover(art.Node, art.Node.Position.Z - drawnNearer);
        }
        return null;
    }

    /// <summary>
    /// A person, a seat that only people sit on, or fixed scenery that is in the way of what stands behind it, over the
    /// point and standing nearer than the depth: what a thing let go over it would fall behind. Neither the thing itself
    /// nor what holds it counts.
    /// </summary>
    public static Cover? InTheWayAt(Vector2 point, float z, Node thing)
    {
        if (RegisterManager.Find<ZetArrangerRegistrator>() is not { } arranger)
            return null;
        foreach (var member in arranger.GetObjects().Values)
        {
            var node = member.Node;
            if (!node.IsActive || node == thing || node.IsUnder(thing) || thing.IsUnder(node))
                continue;
            var isPerson = member is DynamicPosition && node.Get<CharacterBase>() is not null;
            var isSeat = member is StaticPosition && node.Get<SnapperHolderCharacter>() is not null;
            var blocks = member is StaticPosition ? BodyQueries.OwnedBy(node, PhysicsBodyType.InteractionBlock) : [];
            if (!isPerson && !isSeat && blocks.Count == 0)
                continue;
            var standsAt = member.GetGamePosition().Z;
            if (standsAt >= z - Level)
                continue;
            // What blocks the way does so over its whole shape, gaps between its pickets or bars included.
            if (blocks.Find(block => block.Collides(point)) is { } block)
                return new Cover(block.Node, standsAt);
            // Someone sitting is drawn with the seat, and only the seat stands in the arranger.
            if (ArtAt(node, point, float.MaxValue, withSitters: isSeat) is { } art)
                return new Cover(art.Node, standsAt);
        }
        return null;
    }

    /// <summary>
    /// How much nearer the depth arranger draws a member than it stands. Depths are compared as they stand, as a
    /// thing is let go at the depth of the ground and the arranger keeps that order.
    /// </summary>
    public static float DrawnNearer(PositionBase member) =>
        member.GetHub() is null ? 0 : member.Node.Position.Z - member.GetGamePosition().Z;

    /// <summary>
    /// The depth a part of fixed scenery stands at: the arranger may draw the whole nearer to clear what stands behind
    /// it, but it keeps the order of what stands in front.
    /// </summary>
    public static float StandingDepth(Node part) =>
        part.Position.Z - (part.GetInParents<PositionBase>() is { } member ? DrawnNearer(member) : 0);

    // The furniture's own drawings, not those of the things that rest on it or sit in it.
    private static SpriteRenderer? ArtAt(Node node, Vector2 point, float z, bool withSitters = false)
    {
        foreach (var art in node.GetAll<SpriteRenderer>())
        {
            if (art.Node.Position.Z < z && art.OpacityAt(point) >= Opaque)
                return art;
        }
        foreach (var child in node.Children)
        {
            var drawnWith =
                child.Get<DynamicObject>() is null || (withSitters && child.Get<CharacterBase>() is not null);
            if (child.IsActive && drawnWith && ArtAt(child, point, z, withSitters) is { } art)
                return art;
        }
        return null;
    }
}
