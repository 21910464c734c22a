using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The root of a dragon part template. On a built dragon the part is stripped to a piece of its body.</summary>
public class ColorDragonPart : InteractableObject
{
    /// <summary>Shapes that the part needs only while it is being put together in the kit.</summary>
    [Authored]
    private Node? m_NeckColliders;

    /// <summary>Takes away what made the part a loose kit piece; its ropes and soft bodies keep working.</summary>
    public void CleanParts()
    {
        RemoveAll<ObjectBottom>();
        foreach (var thing in Node.GetAllInChildren<DynamicObject>(includeInactive: true))
        {
            // Switching it off first takes it out of the registries.
            thing.Enabled = false;
            thing.DestroyNow();
        }
        RemoveAll<BehaviourModelBase>(behaviour => behaviour is not VerletDynamicBehaviourModel);
        RemoveAll<CompositorSnapper>();
        RemoveAll<CompositorConnectionMarker>();
        RemoveAll<CompositorSnapperHolderPhysicsCircle>();
        RemoveAll<CompositorSnapperPhysicsCircle>();
        RemoveAll<CompositorSnapper>();
        RemoveAll<CompositorSnapperHolder>();
        if (m_NeckColliders.Exists())
            GameObjectHelper.SafeDestroyObject(m_NeckColliders);
    }

    private void RemoveAll<T>(Func<T, bool>? which = null)
        where T : Component
    {
        foreach (var component in Node.GetAllInChildren<T>(includeInactive: true))
        {
            if (which?.Invoke(component) ?? true)
                component.DestroyNow();
        }
    }
}
