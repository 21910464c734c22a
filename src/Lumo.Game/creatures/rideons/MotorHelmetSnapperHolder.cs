using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Creatures;

/// <summary>
/// The motor helmet's seat, which keeps its rider hanging with the head inside the helmet. A rider dropped into it
/// flies off in it, as one whose head it was put on does.
/// </summary>
public class MotorHelmetSnapperHolder : ScateboardSnapperHolder
{
    protected HatTrigger? m_HatTrigger;
    protected HatMount? m_Mount;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        m_HatTrigger = null;
        snapper.GetParentObject()?.RunChildsObjectScope<HatTrigger>(trigger => m_HatTrigger = trigger);
        m_Mount = GetParentObject()?.Get<HatMount>();
        AlignSeat();
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_HatTrigger = null;
        m_Mount = null;
    }

    public override void OnLateStep() => AlignSeat();

    /// <summary>Places the seat so that the rider's head sits in the helmet as a worn hat would.</summary>
    public virtual void AlignSeat()
    {
        if (!m_HatTrigger.Exists() || !m_Mount.Exists() || m_HatTrigger.GetParentObject() is not { } rider)
            return;
        var modelPosition = m_Model?.LocalPosition ?? Vector3.Zero;
        var (rotPosition, rotRotation) = (
            m_Rot?.LocalPosition ?? Vector3.Zero,
            m_Rot?.LocalRotation ?? Quaternion.Identity
        );
        m_Model?.LocalPosition = Vector3.Zero;
        m_Model?.LocalScale = Vector3.One;
        m_Rot?.LocalPosition = Vector3.Zero;
        m_Rot?.LocalRotation = Quaternion.Identity;

        // The helmet is worn where the hat point of the trigger lies once it is posed for this helmet. The rider hangs
        // inside the helmet, so the helmet itself cannot be hung under the trigger to find it.
        m_HatTrigger.Positionate(m_Mount);
        var k = rider.Node.WorldScale.X / m_HatTrigger.Node.WorldScale.X;
        var (c, h) = (rider.Node.Position, m_HatTrigger.Node.Position);
        var dy = c.Y - h.Y;
        foreach (var seat in m_SnapTransforms)
        {
            dy /= seat.WorldScale.Y;
            seat.LocalPosition = new Vector3(c.X - h.X, dy, c.Z - h.Z);
            seat.LocalScale = new Vector3(k, k, seat.LocalScale.Z);
        }

        m_Model?.LocalPosition = modelPosition;
        m_Rot?.LocalPosition = rotPosition;
        m_Rot?.LocalRotation = rotRotation;
        m_Model?.LocalScale = new Vector3(1 / k, 1 / k, 1);
    }
}
