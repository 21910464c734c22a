using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>A place where one finger takes hold of several atoms. It does not wake a sleeping system.</summary>
public class MultipleVerletInteractableObject : InteractableObject
{
    [Authored]
    protected VerletController[] m_Controller = [];

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        Hold(true);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Hold(false);
    }

    private void Hold(bool held)
    {
        foreach (var controller in m_Controller)
        {
            controller.GetAtom().SetStable(held);
            controller.SetPositionTracking(held);
        }
    }
}
