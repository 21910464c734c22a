/*
 * The ball's animation has two drivers: pressing and letting go move it directly through Lift,
 * while a worn weight also checks its wearer's current placement model in OnFixedStep. Both record
 * the position in m_State, so the periodic check plays the animation only on a change. Mounting
 * stores the wearer's behaviour, which the check depends on, and unmounting clears it.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A ball on a chain worn round a leg: the ball swings up while its wearer is carried or sits where it may dangle.</summary>
public sealed class LegWeight : LegMount
{
    /// <summary>The worn weight looks at its wearer only on every such frame.</summary>
    private const int FramesBetweenLooks = 5;

    [Authored]
    private OptiTwoStateAnimation m_Animation = null!;

    [Authored]
    private Node m_MountTransformOff = null!;

    [Authored]
    private Node[] m_ScaleTransforms = [];

    /// <summary>
    /// True while the ball was last sent up.
    /// </summary>
    private bool m_State;
    private BehaviourModelBase? m_CharacterBehaviouModel;

    public override void SetWidth(float w)
    {
        // Only X takes the width; Y and Z are set back to 1, whatever they were.
        foreach (var part in m_ScaleTransforms)
            part.LocalScale = new Vector3(w, 1, 1);
    }

    public override void OnFixedStep()
    {
        if (m_CharacterBehaviouModel is null || !IsMounted())
            return;
        if (AdvancedTime.Instance.GetFrame() % FramesBetweenLooks != 0)
            return;
        var wanted = Wanted();
        if (wanted == m_State)
            return;
        m_State = wanted;
        m_Animation.Play(wanted, fast: false);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        Lift(true);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Lift(false);
    }

    public override void OnMountedSilent(CharacterTrigger trigger)
    {
        base.OnMountedSilent(trigger);
        var character = trigger.GetParentCharacter();
        // Without a character this stays null, and OnFixedStep then does nothing.
        m_CharacterBehaviouModel = character?.Get<BehaviourModelBase>();
        m_MountTransformOff.SetActive(false);
        Chain(character, true);
    }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        m_CharacterBehaviouModel = null;
        m_MountTransformOff.SetActive(true);
        Chain(trigger.GetParentCharacter(), false);
        // With the behaviour cleared, OnFixedStep no longer lowers the ball, so it is done here.
        Lift(false);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_State = false;
        // Played even if the ball is already down, and in fast mode, unlike the other moves.
        m_Animation.Play(false, fast: true);
    }

    private void Lift(bool up)
    {
        m_State = up;
        m_Animation.Play(up, fast: false);
    }

    /// <summary>Up while carried; when seated, as the seat wants it; down otherwise.</summary>
    private bool Wanted()
    {
        var model = m_CharacterBehaviouModel?.GetCurModel();
        if (model is StandardDraggingPlacementModel)
            return true;
        // A seat is looked for only in the idle model that follows mounting or snapping; any other
        // model means down.
        if (model is not CharacterIdleAfterMountOrSnapPlacementModel)
            return false;
        SnapperHolderAnimation? seat = null;
        // The loop does not stop at the first match, so with several animated holders the last one
        // found decides; with none the ball stays down.
        foreach (var snapper in m_CharacterBehaviouModel!.Node.GetAllInChildren<Snapper>())
            if (snapper.GetSnapperHolder() is SnapperHolderAnimation holder)
                seat = holder;
        return seat?.IsLooseWeight() ?? false;
    }

    /// <summary>
    /// Switches the chained decision on or off in the wearer's decision sets; a missing character
    /// or a set without that decision is passed over.
    /// </summary>
    private static void Chain(CharacterBase? character, bool on) =>
        character?.Run<BehaviourDecisionBase>(decisions => decisions.Get<ChainedDecisionType>()?.SetOn(on));
}
