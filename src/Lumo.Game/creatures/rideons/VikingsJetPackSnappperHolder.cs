/*
 * Fits the jet pack to its rider: seating looks for a GiantCharacter on the rider's object, and
 * SetGiant then switches plume, harness and harness bodies together. Release goes back to the
 * small size.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Creatures;

/// <summary>The jet pack's harness, with a bigger one that shows for a giant.</summary>
public class VikingsJetPackSnappperHolder : ScateboardSnapperHolder
{
    [Authored]
    protected Node m_STransform = null!;

    [Authored]
    protected Node m_XLTransform = null!;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        SetGiant(snapper.GetParentObject()?.Get<GiantCharacter>() is not null);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        SetGiant(false);
    }

    public void SetGiant(bool giant)
    {
        RunOnRideOn<JetPackBehaviourModel>(pack => pack.SetGiant(giant));
        m_STransform.SetActive(true);
        m_XLTransform.SetActive(true);
        // The base class's SetBodies uses the same reason, so the later call decides. SetGiant
        // therefore runs after the base call, turning the matching harness's bodies back on once
        // seating has switched the non-click ones off.
        var reason = HashText;
        foreach (var body in m_STransform.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(!giant, reason);
        foreach (var body in m_XLTransform.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(giant, reason);
        m_STransform.SetActive(!giant);
        m_XLTransform.SetActive(giant);
    }
}
