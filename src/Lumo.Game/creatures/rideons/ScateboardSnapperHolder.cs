using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>
/// A ride-on's seat. With someone in it the ride-on takes off, and only its touch shapes answer until the rider leaves.
/// </summary>
public class ScateboardSnapperHolder : SnapperHolderAnimation
{
    /// <summary>The ride-on's part that bobs, and the part that leans.</summary>
    [Authored]
    protected Node? m_Model;

    [Authored]
    protected Node? m_Rot;

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        SnapPlacement();
    }

    /// <summary>With a rider the ride-on must fly, so its fall turns into a glide and then a hover.</summary>
    public virtual void SnapPlacement() =>
        RunOnRideOn<BehaviourModelBase>(static behaviour =>
        {
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel("PostDrag");
        });

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        SetBodies(false, includeClicks: false);
        RunOnRideOn<LeviathanInertionBehaviourModel>(static flyer => flyer.SetInertionVector(Vector2.Zero));
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        OnRelease();
    }

    /// <summary>Without a rider it falls like any other thing.</summary>
    public virtual void OnRelease()
    {
        RunOnRideOn<BehaviourModelBase>(static behaviour => behaviour.CreatePlacementModel("PostDrag"));
        SetBodies(true, includeClicks: true);
    }

    /// <summary>Throws the rider off.</summary>
    public void TriggerForcedRelease() => ReleaseForced();

    /// <summary>Switches the ride-on's own bodies, leaving out its rider's.</summary>
    protected void SetBodies(bool on, bool includeClicks)
    {
        var reason = HashText;
        RunOnRideOn<PhysicsBody>(body =>
        {
            if (includeClicks || body.GetBodyType() != PhysicsBodyType.Click)
                body.EnableBy(on, reason);
        });
    }

    protected void RunOnRideOn<T>(Action<T> action)
        where T : Component => StaticRunChildsObjectScope((Component?)GetParentObject() ?? this, action);
}
