/*
 * SetOn records the new state, drives the animator, plays a sound unless silent and finally calls
 * ExchangeColliders, the virtual step a subclass overrides to change the touch shape in its own
 * way.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A curtain that a tap draws open or shut; open, it leaves the window free to touch what is behind.</summary>
public class CurtainToggle : Simple2StateObjectWithActionDown
{
    private static readonly Vector2 OpenOffset = new(0.5f, 0);
    private static readonly Vector2 ClosedOffset = new(1, 0);
    private static readonly Vector2 OpenSize = new(0.8f, 2.8f);
    private static readonly Vector2 ClosedSize = new(2, 2.8f);

    [Authored]
    protected Animator m_Animator = null!;

    [Authored]
    protected Collider? m_Collider;

    public override void SetOn(bool on, bool silent)
    {
        m_On = on;
        // An inactive animator is skipped, but the state and the touch shape below still change.
        if (m_Animator.Exists() && m_Animator.Enabled && m_Animator.Node.IsActive)
        {
            // The trigger comes on top of the "Open" flag, which is set in both cases.
            if (silent)
                m_Animator.SetTrigger(on ? "FastOpen" : "FastClose");
            m_Animator.SetBool("Open", on);
        }
        if (!silent)
            SoundManager.Instance.CreateAudio(
                on ? CastleSounds.CurtainsOpen : CastleSounds.CurtainsClose,
                0,
                false,
                Node,
                true
            );
        ExchangeColliders(on, silent);
    }

    public virtual void ExchangeColliders(bool on, bool silent)
    {
        // Only an exact BoxCollider is resized; null, another collider or a subclass of the box
        // leaves everything as it is.
        if (m_Collider is not BoxCollider box || box.GetType() != typeof(BoxCollider))
            return;
        box.Offset = on ? OpenOffset : ClosedOffset;
        box.Size = on ? OpenSize : ClosedSize;
        // Polygons are converted last, once the box has its new offset and size.
        Run<PhysicsPolygon>(static polygon => polygon.ConvertPolygon());
    }
}
