using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>What a musical button sets off. While it is busy starting or ending, the button waits.</summary>
public class EnigmaButtonActionWait : AdvancedMonoBehaviour_Old
{
    [Authored]
    protected float m_BusyTimeDefaultOn = 1.5f;

    [Authored]
    protected float m_BusyTimeDefaultOff = 1.5f;

    /// <summary>Seconds from the end of the action to the button's own return.</summary>
    [Authored]
    protected float m_WaitTimeTilAnimation = 0.5f;

    /// <summary>The parts of the action that can be touched while it runs.</summary>
    [Authored]
    protected Node[] m_PhysicsTransforms = [];

    protected bool m_AnimationWaiting;

    protected float m_BusyTime;

    public virtual bool IsBusy() => m_AnimationWaiting || m_BusyTime > Time.Now;

    public virtual void StartOpen() => m_BusyTime = Time.Now + m_BusyTimeDefaultOn;

    public virtual void StartClose()
    {
        m_AnimationWaiting = true;
        m_BusyTime = Time.Now + m_BusyTimeDefaultOff;
        EnablePhysics(false);
        CallLater(Finalized, m_WaitTimeTilAnimation);
    }

    /// <summary>Lets the button come back out once the action has ended.</summary>
    public virtual void Finalized()
    {
        if (!m_AnimationWaiting)
            return;
        foreach (var button in Node.GetAll<EnigmaButton>())
            button.SetOn(false);
        m_AnimationWaiting = false;
        EnablePhysics(false);
    }

    public virtual void PostLoad(bool on) => EnablePhysics(on);

    public void EnablePhysics(bool on)
    {
        foreach (var part in m_PhysicsTransforms)
        {
            if (part is null)
                continue;
            foreach (var body in part.GetAllInChildren<PhysicsBody>(includeInactive: true))
                body.EnableBy(on, HashText);
            InputProcess.Instance.OrNull()?.ForcedUpSoft(part);
        }
    }

    /// <summary>For the clip's events: the action's parts come alive.</summary>
    public void FinishOpen() => EnablePhysics(true);

    public override void OnDisable() => Finalized();
}
