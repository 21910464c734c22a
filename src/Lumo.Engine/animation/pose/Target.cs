/*
 * Turns the address a clip uses (path, kind, component type and member) into a live Property below
 * a given root. Resolve first finds the node, then picks the factory for the kind, and gives null
 * when the node, component or member is missing. As a record, Target compares by value, which lets
 * ClipKind group tracks that name the same thing.
 */
using Lumo.Engine.Drawing;

namespace Lumo.Engine.Animation;

internal enum PropertyKind
{
    Position,
    Rotation,
    Scale,
    Active,
    Sprite,
    Member,
    MaterialColor,
    MaterialFloat,
}

/// <summary>A property of a node, as a clip names it.</summary>
internal sealed record Target(string Path, PropertyKind Kind, Type? Owner, string Member)
{
    /// <summary>
    /// Owner is read only for Member, where it must be set. With Owner as Component itself, as for
    /// "color", the first component that has the named member wins.
    /// </summary>
    public Property? Resolve(Node root) =>
        FindNode(root) is not { } node
            ? null
            : Kind switch
            {
                PropertyKind.Position => Property.Position(node),
                PropertyKind.Rotation => Property.Rotation(node),
                PropertyKind.Scale => Property.Scale(node),
                PropertyKind.Active => Property.Active(node),
                PropertyKind.Sprite => node.Get<SpriteRenderer>() is { } renderer ? new SpriteProperty(renderer) : null,
                PropertyKind.Member => node
                    .Components.Where(Owner!.IsInstanceOfType)
                    .Select(component => MemberProperty.Find(component.GetType(), Member)?.Of(component))
                    .FirstOrDefault(property => property != null),
                _ => node.Get<Renderer>() is { } renderer
                    ? Property.OfMaterial(renderer, Member, Kind == PropertyKind.MaterialColor)
                    : null,
            };

    public override string ToString() => $"{(Member.Length > 0 ? Member : Kind)} of '{Path}'";

    /// <summary>The path starts at the nearest node below the root from which it leads somewhere.</summary>
    internal Node? FindNode(Node root)
    {
        if (Path.Length == 0)
            return root;
        // Searches level by level, so a match from the root beats one from a child, and a child's
        // beats a grandchild's.
        var waiting = new Queue<Node>([root]);
        while (waiting.TryDequeue(out var node))
        {
            if (node.Find(Path) is { } found)
                return found;
            foreach (var child in node.Children)
                waiting.Enqueue(child);
        }
        return null;
    }
}
