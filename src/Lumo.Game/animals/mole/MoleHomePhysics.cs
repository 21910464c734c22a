using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>Marks ground where a molehill may come up: the shape of the body on its node.</summary>
public class MoleHomePhysics : Component
{
    public PhysicsBody? GetBody() => Node.Get<PhysicsBody>();
}
