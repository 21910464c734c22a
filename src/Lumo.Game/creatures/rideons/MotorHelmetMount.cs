/*
 * Turns a helmet put on a character into a ride-on carrying that character. PlayEffects only notes
 * the trigger; the next OnStep hands it to Resnap, which takes the wearer out of any holder, seats
 * them in the helmet and sends it off.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The motor helmet, put on a head: a frame later it lifts its wearer and flies off with them.</summary>
public class MotorHelmetMount : HatMount
{
    protected CharacterTrigger? m_Trigger;

    public override void PlayEffects(CharacterTrigger trigger)
    {
        base.PlayEffects(trigger);
        m_Trigger = trigger;
    }

    public override void OnStep()
    {
        if (m_Trigger is not { } trigger)
            return;
        // Cleared before Resnap, so each noted trigger is handled once and a new one noted
        // meanwhile is not lost.
        m_Trigger = null;
        Resnap(trigger, fast: true);
    }

    public void Resnap(CharacterTrigger trigger, bool fast)
    {
        trigger.UnMountForcedAll();
        if (trigger.GetParentCharacter()?.Get<Snapper>() is not { } rider)
            return;
        rider
            .GetParentObject()
            ?.Run<BehaviourModelBase>(static behaviour =>
            {
                behaviour.UnLockForced();
                behaviour.CreatePlacementModel("PostDrag");
            });
        // The old holder must let go before the helmet's seat takes the rider.
        rider.GetSnapperHolder()?.ReleaseForced(rider);
        RunChildsObjectScope<ScateboardSnapperHolder>(seat =>
        {
            if (fast)
                seat.FastSnap(rider);
            else
                seat.Snap(rider);
        });
        ScateboardMount.RideOnTakesOff(this);
    }
}
