/*
 * Sets a character's arm weights from what its hands and body hold or reach for, and turns a bow
 * in one hand with an arrow in the other into aiming. ReachingTrigger calls Refresh when a load or
 * a target changes, and a hand calls HandsMountMade after it mounts or lets go. Whether the
 * character aims is kept in BowSpearDecisionType, which Refresh reads, so the order of switching
 * it and setting the arms matters. The shot itself waits for an animation key frame, which
 * releases the arrow and ends the aiming.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Characters;

public enum BowMountType
{
    None,
    Bow,
    /// <summary>
    /// Returned for an object tagged "Arrow".
    /// </summary>
    Spear,
}

/// <summary>Raises the arms that hold or reach for something, and shoots when they hold a bow and an arrow.</summary>
public class CharacterTriggerAnimationCenter : InteractableObject
{
    private const float Raised = 1;
    private const float Reaching = 0.5f;
    private const float DrawSoundDelay = 0.6f;

    [Authored]
    private bool m_Enabled = true;

    /// <summary>
    /// Switching off leaves the arm weights as they were last set, because Refresh then returns at
    /// once; switching on works them out anew.
    /// </summary>
    public void SetEnable(bool e)
    {
        m_Enabled = e;
        Refresh();
    }

    public void Refresh()
    {
        if (
            !m_Enabled
            || Get<CharacterScelet>() is not { } skeleton
            || Get<BehaviourDecisionBase>() is not { } decisions
        )
            return;
        var body = skeleton.m_BodyTrigger;
        // Aiming and a thing held by the body both take precedence over the hands, so both weights
        // go to 0 even if a hand holds something.
        if (decisions.IsOn<BowSpearDecisionType>() || body?.m_MountedObject.Exists() == true)
            SetArms(0, 0);
        else
            SetArms(WeightOf(skeleton.m_LeftTrigger), WeightOf(skeleton.m_RightTrigger));

        // Holding wins over reaching, and a target of the body counts for both arms. With a thing
        // in the left hand and a target at the body, the left weight is 1 and the right 0.5.
        float WeightOf(CharacterTriggerHand? hand) =>
            hand?.m_MountedObject.Exists() == true ? Raised
            : hand?.HasTargets() == true || body?.HasTargets() == true ? Reaching
            : 0;
    }

    /// <summary>
    /// Looks at both hands afresh on each call, so it must run after the hand has changed
    /// m_MountedObject. The direction is true when the bow is in the left hand.
    /// </summary>
    public void HandsMountMade(bool mount)
    {
        if (!m_Enabled || Get<CharacterScelet>() is not { } skeleton)
            return;
        var (left, right) = (skeleton.m_LeftTrigger, skeleton.m_RightTrigger);
        switch (IsBowMounted(left), IsBowMounted(right))
        {
            case (BowMountType.Spear, BowMountType.Bow):
                Aim(bowHand: right!, arrowHand: left!, direction: false);
                break;
            case (BowMountType.Bow, BowMountType.Spear):
                Aim(bowHand: left!, arrowHand: right!, direction: true);
                break;
            default:
                Aiming()?.SetOn(false, false);
                // The hand that let go refreshed the arms while they were still aiming.
                Refresh();
                break;
        }
    }

    public override void AnimationKeyFrame(string key)
    {
        if (key is not ("BowShotLeft" or "BowShotRight"))
            return;
        // A character in the GUI plays the same animation but keeps its arrow and its aim; it only
        // has its arms refreshed.
        if (Get<CharacterBase>() is { m_InGui: false })
        {
            Run<CharacterScelet>(Shoot);
            Aiming()?.SetOn(false);
        }
        Refresh();
    }

    /// <summary>
    /// Any result but None proves that the hand exists and holds a live mount, which is what the
    /// null-forgiving uses in HandsMountMade, Aim and Shoot rest on. A tagged object without the
    /// matching component is logged and counts as None, so it starts no aim.
    /// </summary>
    public BowMountType IsBowMounted(CharacterTriggerHand? hand)
    {
        if (hand?.m_MountedObject.OrNull() is not { } held || held.GetParentObject()?.Node is not { } thing)
            return BowMountType.None;
        return thing.Tag switch
        {
            "Arrow" => IfItHas<ArrowElement>(BowMountType.Spear),
            "Bow" => IfItHas<BowType>(BowMountType.Bow),
            _ => BowMountType.None,
        };

        BowMountType IfItHas<T>(BowMountType kind)
            where T : Component
        {
            if (held.Get<T>() is not null)
                return kind;
            Log.Error($"Bow has no {typeof(T).Name} component", "Target", $"Object name {thing.Name}");
            return BowMountType.None;
        }
    }

    private BowSpearDecisionType? Aiming() => Get<BehaviourDecisionBase>()?.Get<BowSpearDecisionType>();

    private void SetArms(float left, float right) =>
        Run<CharacterAnimator>(animator =>
        {
            animator.AddSecondAnimation("LeftArm", left);
            animator.AddSecondAnimation("RightArm", right);
        });

    private void Aim(CharacterTriggerHand bowHand, CharacterTriggerHand arrowHand, bool direction)
    {
        // A load mounts each held thing twice over: a character already aiming this way keeps its aim, and the
        // arrow does not sparkle again.
        if (Aiming() is { } aiming && aiming.IsOn() && aiming.GetDirection() == direction)
            return;
        var element = bowHand.m_MountedObject!.Require<BowType>().GetBowType();
        // The comparison follows the declared order of ArrowElementType: types up to Simple2 leave
        // the arrow's look alone.
        if (element > ArrowElementType.Simple2)
            arrowHand.m_MountedObject!.Require<ArrowElement>().ChangeArrowVisual(element, useFX: true);
        // The arms are set directly because aiming is not on yet: Refresh would see two full hands
        // and raise both.
        SetArms(0, 0);
        SoundManager.Instance.CreateAudio(MountainSounds.Floor3.ArrowPrepare, DrawSoundDelay, false, Node, true);
        Aiming()?.SetOn(true, direction);
    }

    private void Shoot(CharacterScelet skeleton)
    {
        // The right hand is only a fallback here, so the check below still has to make sure that
        // it holds an arrow.
        var hand =
            IsBowMounted(skeleton.m_LeftTrigger) == BowMountType.Spear
                ? skeleton.m_LeftTrigger
                : skeleton.m_RightTrigger;
        if (IsBowMounted(hand) != BowMountType.Spear)
            return;
        var arrow = hand!.m_MountedObject!;
        // Plain UnMount frees the arrow without the drop to the feet that UnMountForced would
        // start. It also reaches HandsMountMade, which finds no pair any more and ends the aim.
        hand.UnMount(arrow, force: false);
        arrow
            .GetParentObject()
            ?.Run<BehaviourModelBase>(static behaviour =>
            {
                behaviour.UnLockForced();
                behaviour.CreatePlacementModel("SpearFly");
            });
        SoundManager.Instance.CreateAudio(MountainSounds.Floor3.ArrowRelease, 0, false, Node, true);
    }
}
