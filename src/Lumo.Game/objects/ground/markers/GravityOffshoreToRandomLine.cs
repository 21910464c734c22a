using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>An area beside the ground that sends what is dropped into it to a random point of a capsule.</summary>
public class GravityOffshoreToRandomLine : GravityOffshore
{
    [Authored]
    public Collider m_DestinationCollider = null!;

    [Authored]
    public PhysicsCapsule m_Capsule = null!;

    public override bool GetOffshorePosition(
        Vector2 offshorePositionFixed,
        Vector2 offshorePositionNotFixed,
        out Vector2 finalPosition,
        out Collider? finalCollider
    )
    {
        (finalPosition, finalCollider) = (m_Capsule.GetRandomPoint(), m_DestinationCollider);
        return true;
    }
}
