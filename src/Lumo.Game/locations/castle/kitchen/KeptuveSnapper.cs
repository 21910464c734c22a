/*
 * Adds a hook to the heated pan's behaviour: snapped to a holder with the hook's point name, the
 * pan releases its contents and switches off its inner holder's body, and released from there it
 * switches the body on again. Other holders get only the base behaviour.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The frying pan. Hung on a hook it tips out what it holds, and takes nothing until it is taken down.</summary>
public class KeptuveSnapper : SnapperHeating
{
    private const string HookPoint = "SHTransKabliukas";

    [Authored]
    private SnapperHolder m_InnerSH = null!;

    [Authored]
    private PhysicsBody m_PhysicsBodySH = null!;

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        base.OnSnappedSilent(holder);
        if (holder.GetSnapperHolderTransformName() != HookPoint)
            return;
        foreach (var snapper in m_InnerSH.GetSnappedSnappers())
        {
            if (!snapper.Exists())
                continue;
            // Released first, so the food is out of the pan before its placement model is made.
            m_InnerSH.Release(snapper);
            snapper.GetParentObject()?.Run<BehaviourModelBase>(behaviour => behaviour.CreatePlacementModel("PostDrag"));
        }
        // OnReleased passes the same HashText to undo this, so the two must match.
        m_PhysicsBodySH.EnableBy(false, HashText);
    }

    public override void OnReleased(SnapperHolder holder)
    {
        base.OnReleased(holder);
        if (holder.GetSnapperHolderTransformName() == HookPoint)
            m_PhysicsBodySH.EnableBy(true, HashText);
    }
}
