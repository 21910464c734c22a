using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>The circle of a kit part that feels the holders; it belongs to the part it lies in.</summary>
public class CompositorSnapperPhysicsCircle : CompositorConnectionPhysicsCircle
{
    public override Node GetRoot()
    {
        if (!this.Exists())
        {
            Log.Info("HIDDEN. CompositorSnapperPhysicsCircle transform == null");
            return null!;
        }
        if (InteractableObject.StaticGetParentObject(Node) is { } part)
        {
            if (part.Node.Exists())
                return part.Node;
            Log.Info("HIDDEN. CompositorSnapperPhysicsCircle r.gameobject == null");
            return null!;
        }
        if (Node.Exists())
            return Node;
        Log.Info("HIDDEN. CompositorSnapperPhysicsCircle gameobject == null");
        return null!;
    }
}
