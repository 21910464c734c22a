using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>Whom a kit touch shape answers for: its authored root when that comes first, else the part it lies in.</summary>
internal static class CompositorClickRoot
{
    public static Node? Of(PhysicsBody body, bool rootPriority)
    {
        if (!body.Exists())
            return null;
        if (rootPriority && body.GetIniRoot() is { } root && root.Exists())
            return root;
        return InteractableObject.StaticGetParentObject(body.Node)?.Node ?? body.Node;
    }
}
