/*
 * Carries an arriving egg from the track into the poster's holder, with its physics bodies off
 * from the foot of the track until OnHomeIn has placed it.
 */
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The way up onto the poster: an egg that arrives here stands in the poster's picture.</summary>
public class SuperEggPosterHome : SuperEggsHome
{
    [Authored]
    protected Node m_SnapInTransform = null!;

    [Authored]
    protected SnapperHolder m_Holder = null!;

    public override void OnHomeTrackStart()
    {
        if (GetRegisteredModel() is { } egg)
            egg.RunChilds<PhysicsBody>(static body => body.EnableBy(false, SuperEggHillHome.Reason));
    }

    public override void OnHomeIn()
    {
        base.OnHomeIn();
        if (GetRegisteredModel() is not { } egg)
            return;
        var node = egg.Node;
        // Once the parent is changed, the zero position, identity rotation and unit scale put the
        // egg exactly on m_SnapInTransform.
        node.SetParent(m_SnapInTransform);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        egg.RunChilds<PhysicsBody>(static body => body.EnableBy(true, SuperEggHillHome.Reason));
        // The holder is emptied before the snap, so the newcomer takes the place of whatever stood
        // there.
        m_Holder.ReleaseForced();
        if (egg.Get<Snapper>() is { } snapper)
            m_Holder.Snap(snapper);
    }
}
