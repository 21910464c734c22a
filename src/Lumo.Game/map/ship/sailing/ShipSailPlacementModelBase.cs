/*
 * Holds what sailing in and sailing out share: the velocity, the position and the steps along x.
 * Construct takes over the ship's place and its inertion, the derived Update calls Advance for
 * each step, and ComeToRest clears the inertion, unlocks the ship and changes the placement model.
 * Advance stores the step as inertion, so a model that takes over midway has a speed to start
 * from.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Map;

/// <summary>The ship moves by itself, starting at the speed it had.</summary>
public abstract class ShipSailPlacementModelBase(string frameKeyPrefix) : StandardStaticPlacementModelBase
{
    protected const string LockSession = "SailInLock";

    /// <summary>In units a frame.</summary>
    protected const float CruisingSpeed = 0.05f;

    protected float m_Velocity;
    protected Vector3 m_LocalPosition;

    protected ShipDynamicBehaviourModel Ship => (ShipDynamicBehaviourModel)m_Parent;

    /// <summary>From the ship to its mooring, along x.</summary>
    protected float ToMooring => Ship.GetInitialLocalPosition().X - m_LocalPosition.X;

    private string FrameKey => frameKeyPrefix + HashText;

    public override void Construct()
    {
        m_LocalPosition = GetTransform().LocalPosition;
        // A finger's pull of 0.3 comes in as 0.05, and one of -0.3 as -0.05.
        m_Velocity = Maths.Clamp(Ship.GetInertion(), -CruisingSpeed, CruisingSpeed);
        SetProcessing(true);
        FrameManager.Instance.Register(FrameKey);
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
        // The key must be the one given to Register. The manager may already be gone here, hence
        // the null check.
        FrameManager.Instance?.Unregister(FrameKey);
    }

    protected void Advance(float step)
    {
        Ship.SetInertion(step);
        m_LocalPosition.X += step;
        GetTransform().LocalPosition = m_LocalPosition;
        RefreshBodies();
    }

    protected void RefreshBodies() => RunChilds<PhysicsBody>(body => body.Refresh());

    protected void ComeToRest()
    {
        Ship.SetInertion(0);
        Ship.UnLockForced();
        Ship.CreatePlacementModel("");
    }
}
