using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The ground drill as something to hold: one who can carries it, anyone else rides it.</summary>
public class DrillToolMount : BodyMount
{
    [Authored]
    protected DrillCharacterSnapperHolder m_SnapperHolder = null!;

    public override bool CanBeMounted(CharacterTrigger trigger) =>
        m_SnapperHolder.GetAnySnappedSnapper() is null && base.CanBeMounted(trigger);

    public override void OnMounted(CharacterTrigger trigger)
    {
        if (trigger is CharacterTriggerBody body && body.CanFullAccept(this) == BodyMountResult.Accept)
        {
            base.OnMounted(trigger);
            return;
        }
        // The hands let go of it again at once, and the character steps on instead.
        trigger.UnMount(this, force: false);
        if (trigger.GetParentCharacter()?.Get<Snapper>() is { } rider)
            m_SnapperHolder.Snap(rider);
    }
}
