using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Doors of a dome: what stands under it can be touched only while they are open.</summary>
public sealed class DomeAnimatedDoors : AnimatedDoors
{
    [Authored]
    private Node m_InsideTransform = null!;

    public override void SetOn(bool on, bool silent)
    {
        base.SetOn(on, silent);
        foreach (var body in m_InsideTransform.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(on, HashText);
    }
}
