using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>Pressing it sends a resting swarm up; letting go lets it settle again.</summary>
public class ZigZagOnActionDown : InteractableObject
{
    [Authored]
    public RandomZigZagReturnHub m_Hub = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Hub.Active(true);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Hub.Active(false);
    }
}
