using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A cocoon let go shivers on its thread, so a tap shakes it.</summary>
public class CocoonRush : InteractableObject
{
    [Authored]
    protected StaticVerletSystem m_System = null!;

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_System.AddForce();
    }
}
