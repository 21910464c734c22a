/*
 * Keeps a lid's open state in step with its animator, one collider and the door sounds. A tap
 * flips the state through SetOn only if m_SnapperHolder is empty; SetOn itself makes no such
 * check. IsOpen lets the seat and the bowl refuse things while the lid is down.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The toilet's lid: a tap opens or shuts it, but never while somebody sits on the seat.</summary>
public class Toilet : Simple2StatesObject
{
    private const float InstantSpeed = 1000;

    [Authored]
    private Animator m_Animator = null!;

    [Authored]
    private PhysicsBody m_ColliderTop = null!;

    [Authored]
    private SnapperHolderAnimation m_SnapperHolder = null!;

    public bool IsOpen() => m_On;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (m_SnapperHolder.GetAnySnappedSnapper() is null)
            SetOn(!m_On, silent: false);
    }

    public override void SetOn(bool open, bool silent)
    {
        base.SetOn(open, silent);
        if (silent)
            m_Animator.SetTrigger(open ? "FastOpen" : "FastClose");
        m_Animator.SetBool("Open", open);
        // Set on each call, since the speed of 1000 left by a silent change would otherwise rush
        // the next tapped one.
        m_Animator.Speed = silent ? InstantSpeed : 1;
        m_ColliderTop.EnableBy(open, HashText);
        if (!silent)
            SoundManager.Instance.CreateAudio(
                open ? CastleSounds.DoorsOpen : CastleSounds.DoorsClose,
                0,
                loop: false,
                Node,
                inGame: true
            );
    }
}
