using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A dragon snatches a shot thing into its hands.</summary>
public class ColorDragonObjectCatchPlacementModel : ColorDragonCatchPlacementModelBase
{
    /// <summary>The last hands found in the dragon's own parts.</summary>
    public CharacterTriggerBody? GetHands()
    {
        CharacterTriggerBody? hands = null;
        m_Parent.RunChildsObjectScope<CharacterTriggerBody>(found => hands = found);
        return hands;
    }

    protected override Node? GripPoint() => GetHands()?.Node;

    protected override void TakeHold(DynamicObject thing)
    {
        if (GetHands() is not { } hands)
            return;
        foreach (var _ in thing.GetAll<BehaviourModelBase>())
        {
            if (thing.Get<Mount>() is { } mount)
                hands.Mount(mount);
        }
    }
}
