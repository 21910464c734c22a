using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>An instrument struck with a stick that shows only while it is played.</summary>
public class InstrumentWithStickAM : InstrumentAM
{
    [Authored]
    private Node? m_Stick;

    public override void OnMountedSilent(CharacterTrigger trigger)
    {
        base.OnMountedSilent(trigger);
        m_Stick?.SetActive(IsAllDeparted());
    }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        m_Stick?.SetActive(false);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Stick?.SetActive(false);
    }
}
