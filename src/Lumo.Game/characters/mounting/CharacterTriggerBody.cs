/*
 * Decides by type what the front of the body takes, and empties both hands before it holds a
 * thing. Contact adds a suitable thing to m_HandTargets, which makes the arms reach. Mount runs
 * the full sequence, with MountSilent inside it; a load calls MountSilent alone. MountSilent and
 * UnMount switch BothHandsDecisionType on and off, so that it follows the holding.
 */
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Characters;

public enum BodyMountResult
{
    Accept,
    Reject,
    Ignore,
}

/// <summary>The front of the body, where both hands hold one thing.</summary>
public class CharacterTriggerBody : ReachingTrigger
{
    private const float SulkDelay = 1;

    [Authored]
    private bool m_NoInteration;

    [Authored]
    private List<BodyMountType> m_TypesToAccept = [];

    /// <summary>These are held all the same, with a cross face, and not used.</summary>
    [Authored]
    private List<BodyMountType> m_TypesToReject = [];

    public bool IsInteractable() => !m_NoInteration;

    public override string GetTriggerTransformName() => "MBodyTrans";

    /// <summary>
    /// The accept list is read first, so a type in both lists is accepted; a type in neither is
    /// ignored and cannot be mounted.
    /// </summary>
    public BodyMountResult CanFullAccept(BodyMount thing) =>
        m_TypesToAccept.Contains(thing.GetBodyMountType()) ? BodyMountResult.Accept
        : m_TypesToReject.Contains(thing.GetBodyMountType()) ? BodyMountResult.Reject
        : BodyMountResult.Ignore;

    /// <summary>
    /// Each decision must be present and off. A missing one gives null, which is not equal to
    /// false, so the mount is refused.
    /// </summary>
    public override bool CanMount(Mount mount) =>
        mount is BodyMount thing
        && CanFullAccept(thing) != BodyMountResult.Ignore
        && base.CanMount(mount)
        && Decisions() is { } decisions
        && decisions.Get<SnappedDecisionType>()?.IsOn() == false
        && decisions.Get<LeftHandDecisionType>()?.IsOn() == false
        && decisions.Get<RightHandDecisionType>()?.IsOn() == false;

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        if (other.GetRoot().Get<Mount>() is not { } thing)
            return;
        ReachFor(thing);
        RecalcAnimation();
    }

    public override void Mount(Mount mount)
    {
        // Removed before the arms are refreshed, so that the thing now held no longer counts as
        // one to reach for.
        m_HandTargets.Remove(mount);
        // The counterpart of CharacterTriggerHand.Mount, which empties the body: a mount on either
        // side drops what the other holds.
        OnCharacter<CharacterScelet>(static skeleton =>
        {
            skeleton.m_LeftTrigger?.UnMountForcedAll();
            skeleton.m_RightTrigger?.UnMountForcedAll();
        });
        base.Mount(mount);
        // base.Mount has already run MountSilent, so an accepted thing gets DoInteractionSilent
        // first and DoInteraction after it.
        Accepted(mount)?.DoInteraction(this);
        if (mount is BodyMount thing && CanFullAccept(thing) == BodyMountResult.Reject)
            GetParentObject()?.Run<CharacterEmotions>(Sulk);
    }

    public override void MountSilent(Mount mount)
    {
        base.MountSilent(mount);
        BothHandsDecition(true);
        Accepted(mount)?.DoInteractionSilent(this);
    }

    /// <summary>
    /// A rejected thing never started an interaction, so Accepted keeps FinishInteraction from it
    /// as well.
    /// </summary>
    public override void UnMount(Mount mount, bool force)
    {
        base.UnMount(mount, force);
        BothHandsDecition(false);
        Accepted(mount)?.FinishInteraction(this);
    }

    public virtual void BothHandsDecition(bool on) =>
        OnCharacter<BehaviourDecisionBase>(decisions => decisions.Get<BothHandsDecisionType>()?.SetOn(on));

    private static void Sulk(CharacterEmotions face)
    {
        face.ClearCoolDowns();
        face.PlayExpressionDelayed(ExpressionType.Mad, SulkDelay);
    }

    private BodyMount? Accepted(Mount mount) =>
        mount is BodyMount thing && CanFullAccept(thing) == BodyMountResult.Accept ? thing : null;
}
