using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The handle on a dragon's head: a finger that takes it leads the head and lights the fire.</summary>
public class DragonVerletInteractableObject : InteractableObject
{
    [Authored]
    private Dragon m_Dragon = null!;

    /// <summary>The controller whose atom is the head.</summary>
    [Authored]
    private VerletController m_Controller = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        Node.Position = m_Controller.GetAtom().Node.Position;
        m_Dragon.SetDrag(true);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        m_Dragon.Dragging();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Dragon.SetDrag(false);
    }
}
