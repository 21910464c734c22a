/*
 * Pressing takes hold of the controller's rope atom, and both release and reset let go of it
 * through the same Hold, so its three switches change together.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>The end of a rope that a finger can take hold of.</summary>
public class VerletInteractableObject : InteractableObject
{
    [Authored]
    protected VerletController m_Controller = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        // Moved before the hold begins, so the object starts from where the atom is now.
        Node.Position = m_Controller.GetAtom().Node.Position;
        Hold(true);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Hold(false);
    }

    public override void ResetState()
    {
        base.ResetState();
        Hold(false);
    }

    private void Hold(bool held)
    {
        m_Controller.GetAtom().SetStable(held);
        m_Controller.SetPositionTracking(held);
        m_Controller.RegisterToSystem(held);
    }
}
