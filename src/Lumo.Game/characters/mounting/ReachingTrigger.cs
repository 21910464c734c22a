using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Characters;

/// <summary>A place that the arms serve: they reach for a thing it could take while that thing is dragged over it.</summary>
public abstract class ReachingTrigger : CharacterTrigger
{
    protected readonly HashSet<Mount> m_HandTargets = [];

    public bool HasTargets() => m_HandTargets.Count > 0;

    public override void RecalcAnimation() =>
        SafeRun(() => OnCharacter<CharacterTriggerAnimationCenter>(static arms => arms.Refresh()));

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        // A thing that was eaten or thrown away in mid-drag leaves as a destroyed body.
        var root = other.Exists() ? other.GetRoot() : null;
        if (m_HandTargets.RemoveWhere(target => !target.Exists() || target.Node == root) > 0)
            RecalcAnimation();
    }

    protected BehaviourDecisionBase? Decisions() => GetParentCharacter()?.Get<BehaviourDecisionBase>();

    /// <summary>True when the thing is one to reach for, and was not so already.</summary>
    protected bool ReachFor(Mount mount) => CanMount(mount) && mount.CanBeMounted(this) && m_HandTargets.Add(mount);
}
