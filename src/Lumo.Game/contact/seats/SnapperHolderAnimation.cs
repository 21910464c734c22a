/*
 * Applies a seat's authored settings to its sitter in two stages and takes them back on release.
 * SnapSilent sets the state that must hold however the sitter got there: hands, eyes, resting and
 * sleep letters. PlayEffects adds what waits for the sitter to settle, namely the hidden skirt and
 * the swap between the empty and the occupied look. Release reverses both stages, and PostLoad
 * restores the second one for sitters found in the seat after a load.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>A seat, bed or saddle: it poses a character, may busy its hands or put it to sleep, and undoes all that after.</summary>
public class SnapperHolderAnimation : SnapperHolderCharacter
{
    private const string SkirtReason = "skirt";

    [Authored]
    protected CharacterEyesState m_Eyes;

    [Authored]
    protected bool m_SleepingZzz;

    [Authored]
    protected bool m_RightHandBusy;

    [Authored]
    protected bool m_LeftHandBusy;

    [Authored]
    protected bool m_AcceptStandardCharacter = true;

    [Authored]
    protected bool m_AcceptGinats = true;

    [Authored]
    protected bool m_SkirtHide;

    /// <summary>Shown while the seat is empty.</summary>
    [Authored]
    protected Node? m_UnsnappedObject;

    /// <summary>Shown once someone has settled in.</summary>
    [Authored]
    protected Node? m_SnappedObject;

    [Authored]
    protected bool m_ForbidEatDrinkEmotions;

    [Authored]
    protected bool m_LooseLegWeight;

    /// <summary>
    /// The pattern needs both the parameters and at least one name, so a seat with no data or an
    /// empty list falls back to Idle.
    /// </summary>
    public virtual string GetStateName() =>
        GetConvertedParameters<DataSnapperHolderAnimation>()?.m_StateName is [var pose, ..] ? pose : "Idle";

    public bool IsLooseWeight() => m_LooseLegWeight;

    public override void Init()
    {
        base.Init();
        // A load can fill the seat before its first start.
        SetSnappedObject(m_SnappedCharacter.Exists());
    }

    /// <summary>
    /// Each flag only shuts out its own kind when false. A snapper without a parent object passes
    /// both kind tests, which leaves the decision to the base class.
    /// </summary>
    public override bool CanSnap(Snapper snapper)
    {
        var sitter = snapper.GetParentObject();
        return (m_AcceptStandardCharacter || sitter?.Get<Character>() is null)
            && (m_AcceptGinats || sitter?.Get<GiantCharacter>() is null)
            && base.CanSnap(snapper);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        SetHandsAndEyes(snapper, m_LeftHandBusy, m_RightHandBusy, m_Eyes);
        SetResting(snapper, true);
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        if (m_SkirtHide)
            SetSkirt(false, snapper);
        // Read before the next call, which makes the object active; afterwards a quilt that was
        // already showing could not be told from one just tucked in.
        var tucking = m_SnappedObject.OrNull() is { IsActive: false };
        SetSnappedObject(true);
        // A quilt tucked in over a sleeper would hide what lies behind the bed for as long as she sleeps.
        if (tucking)
            GravityManager.BringOutFromBehind(m_SnappedObject!);
    }

    public override void Release(Snapper snapper)
    {
        // The base class forgets its sitter here, so the steps below reach the character through
        // the snapper instead.
        base.Release(snapper);
        // Hands are freed and eyes set to Auto whatever the seat had asked for, so a sitter leaves
        // in the same state from any seat.
        SetHandsAndEyes(snapper, leftBusy: false, rightBusy: false, CharacterEyesState.Auto);
        snapper
            .GetParentObject()
            ?.Run<CharacterEmotions>(static face =>
                face.PlayExpressionDelayed(ExpressionType.Default, 0, silent: true)
            );
        if (m_SkirtHide)
            SetSkirt(true, snapper);
        SetSnappedObject(false);
        SetResting(snapper, false);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        // Skirts are otherwise hidden only in PlayEffects, which SnapSilent does not call, so a
        // restored sitter needs this done here.
        if (m_SkirtHide)
        {
            foreach (var snapper in GetSnappedSnappers().OfType<Snapper>())
                SetSkirt(false, snapper);
        }
        SetSnappedObject(GetAnySnappedSnapper() is not null);
    }

    public override void ResetState()
    {
        base.ResetState();
        SetSnappedObject(false);
    }

    public void SetSnappedObject(bool occupied)
    {
        m_UnsnappedObject.OrNull()?.SetActive(!occupied);
        m_SnappedObject.OrNull()?.SetActive(occupied);
    }

    /// <summary>While the skirt is hidden the character cannot be handed anything either, such as new clothes.</summary>
    public void SetSkirt(bool on, Snapper snapper)
    {
        var sitter = snapper.GetParentObject();
        sitter?.Run<CharacterScelet>(skeleton => skeleton.m_Skirt.OrNull()?.SetActive(on));
        // Only the StaticInteraction bodies are switched; the character's other bodies keep
        // working while the skirt is hidden. Both directions pass the same reason, so the call on
        // release answers the one made on entry.
        sitter?.RunChilds<PhysicsBody>(body =>
        {
            if (body.GetBodyType() == PhysicsBodyType.StaticInteraction)
                body.EnableBy(on, SkirtReason);
        });
    }

    private static BehaviourDecisionBase? DecisionsOf(Snapper snapper) =>
        snapper.GetParentObject()?.Get<BehaviourDecisionBase>();

    private static void SetHandsAndEyes(Snapper snapper, bool leftBusy, bool rightBusy, CharacterEyesState state)
    {
        var decisions = DecisionsOf(snapper);
        decisions?.Get<LeftHandDecisionType>()?.SetOn(leftBusy);
        decisions?.Get<RightHandDecisionType>()?.SetOn(rightBusy);
        snapper.GetParentObject()?.Run<CharacterEyes>(eyes => eyes.SetAnimationState(state));
    }

    /// <summary>
    /// Entry passes true and release passes false, and both read the two authored flags afresh.
    /// Changing a flag while the seat is taken would make the release skip what the entry had
    /// switched on.
    /// </summary>
    private void SetResting(Snapper snapper, bool on)
    {
        if (m_ForbidEatDrinkEmotions && DecisionsOf(snapper) is { } decisions)
        {
            decisions.Get<DrinkDecisionType>()?.SetOn(on);
            decisions.Get<EatDecisionType>()?.SetOn(on);
            decisions.Get<EmoteDecisionType>()?.SetOn(on);
        }
        if (m_SleepingZzz)
            snapper.RunChildsObjectScope<CharacterZzz>(zzz => zzz.Enable(on, false));
    }
}
