using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The space in front of a dragon's seat: a dragon carried over it turns to face the way the seat wants.</summary>
public class ColorDragonSnapZone : InteractableObject
{
    [Authored]
    protected DragonLeftRightSnapperHolder m_Holder = null!;

    [Authored]
    protected PhysicsBody m_Body = null!;

    public PhysicsBody GetBody() => m_Body;

    public DragonLeftRightSnapperHolder GetHolder() => m_Holder;
}
