using Lumo.Characters;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A ride-on in the tray is silent and still.</summary>
public class ScateBoadSelectorPlacementModel : CharacterSelectorPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        this.Flyer().SetFlyMode(false);
    }
}
