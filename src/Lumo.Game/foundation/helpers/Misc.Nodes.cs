/*
 * Reads and writes node poses and looks nodes up by name. The two searches differ in order:
 * FindDeepChild goes level by level, while FindByName follows the subtree downwards and can leave
 * out inactive nodes. TransformCopy holds a pose between two calls, so TakeCopy has to run before
 * GiveCopy.
 */
using System.Diagnostics.CodeAnalysis;
using Lumo.Engine;

namespace Lumo.Foundation;

// Poses, and searches by name.
public static partial class Misc
{
    public static void TransformIdentity(Node node)
    {
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
    }

    [return: NotNullIfNotNull(nameof(node))]
    public static Node[]? GetChildTransforms(Node? node) => node.Exists() ? [.. node.Children] : null;

    /// <summary>The shallowest node of that name, the parent itself included.</summary>
    public static Node? FindDeepChild(Node parent, string name)
    {
        // The queue keeps nodes in order of depth: if A holds B and C, and B holds D, the names
        // are tested as A, B, C, D.
        var waiting = new Queue<Node>([parent]);
        while (waiting.TryDequeue(out var node))
        {
            if (node.Name == name)
                return node;
            foreach (var child in node.Children)
                waiting.Enqueue(child);
        }
        return null;
    }

    /// <summary>The first node of that name, depth first, the root itself included.</summary>
    public static Node? FindByName(Node? root, string? name, bool includeInactive)
    {
        if (string.IsNullOrEmpty(name) || !root.Exists())
            return null;
        return root.Subtree(includeInactive).FirstOrDefault(node => node.Name == name);
    }

    public static string GetPath(Node node) => node.Path;

    public static void SetGlobalScale(Node node, Vector3 globalScale)
    {
        // At a local scale of one, WorldScale shows what the ancestors contribute. Under a parent
        // scaled by 2, a wanted 6 becomes 6 / 2 = 3. Without this step the node's old scale would
        // be divided in as well.
        node.LocalScale = Vector3.One;
        node.LocalScale = globalScale / node.WorldScale;
    }

    /// <summary>A remembered local pose.</summary>
    public sealed class TransformCopy
    {
        private Vector3 m_Position;
        private Quaternion m_Rotation;
        private Vector3 m_Scale;

        public void TakeCopy(Node node) =>
            (m_Position, m_Rotation, m_Scale) = (node.LocalPosition, node.LocalRotation, node.LocalScale);

        public void GiveCopy(Node node) =>
            (node.LocalPosition, node.LocalRotation, node.LocalScale) = (m_Position, m_Rotation, m_Scale);
    }
}
