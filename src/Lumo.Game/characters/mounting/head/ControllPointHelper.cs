using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>A local pose, and where it was taken from when it is to be put back.</summary>
public record ControllPointResult(
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Scale,
    Node? Parent = null,
    int SiblingIndex = 0
)
{
    public void Pass(Node node) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Position, Rotation, Scale);
}

/// <summary>Works out where a hat sits from named points in it and named markers on a head that lies at the origin.</summary>
public static class ControllPointHelper
{
    /// <summary>A worn hat is pressed flat, to stay within its wearer's depth.</summary>
    private const float WornDepth = 0.1f;

    /// <summary>Moves a node to the origin of the world, and answers how to put it back.</summary>
    public static ControllPointResult AlignTransform(Node node)
    {
        ControllPointResult place = new(
            node.LocalPosition,
            node.LocalRotation,
            node.LocalScale,
            node.Parent,
            node.SiblingIndex
        );
        node.SetParent(null, keepWorld: false);
        Misc.TransformIdentity(node);
        return place;
    }

    public static void RestoreTransform(Node node, ControllPointResult place)
    {
        node.SetParent(place.Parent, keepWorld: false);
        node.SiblingIndex = place.SiblingIndex;
        place.Pass(node);
    }

    public static ControllPointResult? SinglePoint(Node obj, string mountP, Node triggerObj, string triggerP)
    {
        if (
            InteractableObject.FindInObjectScope(obj, mountP) is not { } point
            || InteractableObject.FindInObjectScope(triggerObj, triggerP) is not { } marker
        )
            return null;
        var offset = obj.ToLocal(point.Position).RotatedBy(marker.LocalRotation);
        return new(marker.Position - offset, marker.LocalRotation, marker.LocalScale.WithZ(WornDepth));
    }

    /// <summary>On a <see cref="Character"/> a hat keeps its size; on anyone else it stretches within its limits.</summary>
    public static ControllPointResult? DoublePoint(
        Character? trg,
        Node obj,
        string mountPL,
        string mountPR,
        Node triggerObj,
        string triggerPL,
        string triggerPR,
        float minScale,
        float maxScale
    )
    {
        if (
            InteractableObject.FindInObjectScope(obj, mountPL) is not { } pointLeft
            || InteractableObject.FindInObjectScope(obj, mountPR) is not { } pointRight
            || InteractableObject.FindInObjectScope(triggerObj, triggerPL) is not { } left
            || InteractableObject.FindInObjectScope(triggerObj, triggerPR) is not { } right
        )
            return null;
        var (brim, crown) = (PointPair.In(obj, pointLeft, pointRight), new PointPair(left.Position, right.Position));
        var size = (left.LocalScale.X + right.LocalScale.X) / 2;
        var scale = trg is null ? Maths.Clamp(crown.Width / brim.Width, minScale * size, maxScale * size) : 1;
        return brim.LayOn(crown, scale) with { Scale = new(scale, scale, WornDepth) };
    }
}
