using Lumo.Characters;
using Lumo.Contact;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A ride-on dropped on a character: the character gets on it instead of holding it.</summary>
public class ScateboardMount : BodyMount
{
    public override void DoInteraction(CharacterTrigger trigger)
    {
        base.DoInteraction(trigger);
        Resnap(trigger);
    }

    /// <summary>
    /// A ride-on seats one rider. Most go soft while ridden, but one that stays solid (the flying car) could still be
    /// let go over somebody else, who would find no seat.
    /// </summary>
    public override bool CanBeMounted(CharacterTrigger trigger)
    {
        var free = true;
        RunChildsObjectScope<ScateboardSnapperHolder>(seat => free &= seat.GetAnySnappedSnapper() is null);
        return free && base.CanBeMounted(trigger);
    }

    public void Resnap(CharacterTrigger trigger)
    {
        trigger.UnMountForcedAll();
        if (trigger.GetParentCharacter()?.Get<Snapper>() is not { } rider)
            return;
        rider.GetSnapperHolder()?.ReleaseForced(rider);
        rider
            .GetParentObject()
            ?.Run<BehaviourModelBase>(static behaviour =>
            {
                behaviour.UnLockForced();
                behaviour.CreatePlacementModel("");
            });
        RunChildsObjectScope<ScateboardSnapperHolder>(seat => seat.Snap(rider));
        RideOnTakesOff(this);
    }

    /// <summary>Lets the ride-on glide off, which it does now that someone rides it.</summary>
    public static void RideOnTakesOff(Mount mount) =>
        mount.Run<BehaviourModelBase>(static behaviour =>
        {
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel("PostDrag");
        });
}
