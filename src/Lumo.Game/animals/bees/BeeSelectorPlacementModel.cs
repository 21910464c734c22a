/*
 * Switches the bee's buzz off after the base model's Construct and on again after its Destruct,
 * whichever model follows.
 */
using Lumo.Characters;

namespace Lumo.Animals;

/// <summary>A bee in the tray is quiet.</summary>
public class BeeSelectorPlacementModel : CharacterSelectorPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        this.Bee()?.ToggleBuzzSound(false);
    }

    public override void Destruct()
    {
        base.Destruct();
        this.Bee()?.ToggleBuzzSound(true);
    }
}
