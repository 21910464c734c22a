/*
 * Gives a character the pose of the seat it is put in and keeps its decisions in step: seating
 * sets the animation and switches SnappedDecisionType on, and release switches it off without
 * choosing a new pose.
 */
using Lumo.Application;
using Lumo.Contact;

namespace Lumo.Characters;

public class CharacterSnapperMicroSaveData : StateMicroSaveData
{
    public string? Animation;
}

/// <summary>Lets a character sit in a seat, in that seat's pose, unless its whole body is busy.</summary>
public class CharacterSnapper : Snapper
{
    /// <summary>
    /// Falls back to "Idle" both for a holder of another type and for one whose state name is null.
    /// </summary>
    public static string GetAnimationName(SnapperHolder holder) =>
        (holder as SnapperHolderAnimation)?.GetStateName() ?? "Idle";

    /// <summary>
    /// A character without decisions cannot be busy, so the base check alone decides.
    /// </summary>
    public override bool CanBeSnapped(SnapperHolder holder) =>
        base.CanBeSnapped(holder) && !(Decisions() is { } decisions && IsBusy(decisions));

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        base.OnSnappedSilent(holder);
        Run<CharacterAnimator>(animator => animator.SetMainAnimation(GetAnimationName(holder)));
        Decisions()?.Get<SnappedDecisionType>()?.SetOn(true);
    }

    public override void OnReleased(SnapperHolder holder)
    {
        base.OnReleased(holder);
        Decisions()?.Get<SnappedDecisionType>()?.SetOn(false);
    }

    private static bool IsBusy(BehaviourDecisionBase decisions) =>
        decisions.IsOn<WalkingStiltsDecisionType>()
        || decisions.IsOn<JugglingBallsDecisionType>()
        || decisions.IsOn<BothHandsDecisionType>()
        || decisions.IsOn<FakirDecisionType>()
        || decisions.IsOn<InstrumentDecisionType>();

    private BehaviourDecisionBase? Decisions() => GetParentObject()?.Get<BehaviourDecisionBase>();
}
