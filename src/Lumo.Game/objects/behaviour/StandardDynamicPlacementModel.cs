using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>The base of a loose thing's models: its tween ends with it.</summary>
public class StandardDynamicPlacementModel : PlacementModelBase
{
    protected DynamicObject OwnObject => m_Parent.Require<DynamicObject>();

    protected DynamicPosition OwnPosition => m_Parent.Require<DynamicPosition>();

    public override void Destruct()
    {
        base.Destruct();
        if (GetTransform() is var node && node.Exists())
            node.Get<TweenAdaptive>()?.Stop();
    }

    public virtual void AllTweensFinished() { }

    /// <summary>Lets the bodies of the thing, and of all it carries, take up their new places.</summary>
    protected void RefreshBodies() => RunChilds<PhysicsBody>(static body => body.Refresh());

    /// <summary>Also fits their outlines to the turn and size that the thing has now.</summary>
    protected void RefitBodies()
    {
        RunChilds<PhysicsPolygon>(static polygon => polygon.ConvertPolygon());
        RefreshBodies();
    }

    protected void LeaveOrdering() => m_Parent.Get<DynamicPosition>()?.UnregisterFromOrdering();

    /// <summary>
    /// A fall takes its lock only at its first fixed step while still current, so that what the release offered can
    /// replace it; then the thing takes the depth it lands at among its neighbours.
    /// </summary>
    /// <returns>Whether the lock is taken now.</returns>
    protected bool LockFall(string key, float landingDepth)
    {
        if (m_Parent.GetCurModel() != this)
            return false;
        m_Parent.LockBySession(key);
        OwnPosition.UnregisterFromOrdering();
        GetTransform().Position = GetTransform().Position.WithZ(landingDepth);
        OwnPosition.RegisterToOrdering(false);
        return true;
    }

    /// <summary>Cuts the tween short and takes a world position, local rotation and local scale at once.</summary>
    protected void JumpTo(Vector3 position, Vector3 rotation, Vector3 scale)
    {
        var node = GetTransform();
        node.Get<TweenAdaptive>()?.Stop();
        OwnPosition.SetGamePosition(position);
        (node.LocalEulerAngles, node.LocalScale) = (rotation, scale);
    }
}
