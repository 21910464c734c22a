/*
 * Changes the reader's size by one step, within -1 to 1. DoInteraction checks the limit and picks
 * a routine: ReadThenCast talks first and then runs Cast, while a reader with the stoned decision
 * on goes straight to Cast. FinishInteraction stops a cast still waiting on the talk.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The magic size book: whoever reads it says a word or two, then grows (or shrinks) a step.</summary>
public class KnygaMount : BookMountBase
{
    /// <summary>+1 grows the reader, -1 shrinks it.</summary>
    [Authored]
    private int m_EffectDirection = 1;

    public override void DoInteraction(CharacterTrigger trigger)
    {
        if (trigger.GetParentObject() is not { } reader)
            return;
        var decisions = reader.Get<BehaviourDecisionBase>();
        var size = decisions?.Get<MagicSizeDecisionType>()?.GetSizeEffect() ?? 0;
        // At size 1 a growing book would give 2 and does nothing, while a shrinking one gives 0
        // and works. A reader without a size decision counts as 0.
        if (size + m_EffectDirection is < -1 or > 1)
            return;
        StartRoutine(decisions?.IsOn<StonedDecisionType>() == true ? Cast(reader) : ReadThenCast(reader));
    }

    public override void FinishInteraction(CharacterTrigger trigger)
    {
        StopAllRoutines();
        if (trigger.GetParentObject() is { } reader)
            Express(reader, ExpressionType.Neutral_NoSound);
    }

    private IEnumerator<Wait> ReadThenCast(ObjectBase reader)
    {
        var talk = Express(reader, ExpressionType.Talk);
        // Express returns 0 when no face plays, so the cast then follows without a talking pause.
        yield return Wait.Seconds(talk);
        yield return Wait.For(Cast(reader));
    }

    private IEnumerator<Wait> Cast(ObjectBase reader)
    {
        Express(reader, ExpressionType.Neutral_NoSound);
        PlaySoundOwn();
        PlayParticlesOwn();
        foreach (var decisions in reader.GetAll<BehaviourDecisionBase>())
            decisions.Get<MagicSizeDecisionType>()?.AddSizeEffect(m_EffectDirection);
        yield return Wait.Frame;
    }
}
