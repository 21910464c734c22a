using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// A creature part in the wall that glides between anchors: one at rest inside the wall, one while it is out, and the end
/// of its rope while a finger pulls it.
/// </summary>
public abstract class WallCreatureController : InteractableObject
{
    /// <summary>How fast the part blends over to a new anchor: the whole way in a quarter of a second.</summary>
    private const float FadeSpeed = 4;

    /// <summary>The part that is moved.</summary>
    [Authored]
    protected Node m_TargetTransform = null!;

    /// <summary>The end of the rope; its node carries the rope's last atom.</summary>
    [Authored]
    protected Node m_DragTransform = null!;

    /// <summary>At rest inside the wall.</summary>
    [Authored]
    protected Node m_StartTransform = null!;

    /// <summary>The part that is turned.</summary>
    [Authored]
    protected Node m_RotationTransform = null!;

    protected Vector3 m_PrevPosition;

    protected Node? m_ActiveTransform;

    protected float m_FadeFactor;

    protected Vector3 m_DragPosition;

    public Node? ActiveAnchor => m_ActiveTransform;

    public void SetTransform(Node anchor)
    {
        if (anchor == m_ActiveTransform)
            return;
        m_ActiveTransform = anchor;
        m_PrevPosition = m_TargetTransform.Position;
        m_FadeFactor = 0;
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        SetTransform(m_DragTransform);
        m_DragPosition = new Vector3(DragAtom()?.Position ?? m_DragTransform.Position.XY(), 0);
        base.ActionDown(position, finger);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        // The rope's end goes back to where it rested, without a fling.
        if (DragAtom() is { } atom)
        {
            atom.Position = m_DragPosition.XY();
            atom.PrevPosition = m_DragPosition.XY();
        }
        Released();
    }

    /// <summary>Where the part goes once the finger lets go.</summary>
    protected abstract void Released();

    public override void OnStep()
    {
        if (m_ActiveTransform is null)
            return;
        m_FadeFactor = Math.Clamp(m_FadeFactor + FadeSpeed * Time.Delta, 0, 1);
        m_TargetTransform.Position = m_PrevPosition * (1 - m_FadeFactor) + m_ActiveTransform.Position * m_FadeFactor;
    }

    private VerletAtom? DragAtom() => m_DragTransform.Get<VerletAtom>();
}
