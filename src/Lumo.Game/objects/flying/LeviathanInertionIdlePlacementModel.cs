/*
 * Keeps the flyer's fly mode on from Construct to Destruct, which lets the bob fade in while
 * nothing presses it.
 */
namespace Lumo.Objects;

/// <summary>A flyer hovers in place, bobbing.</summary>
public class LeviathanInertionIdlePlacementModel : StandardIdleLeviathatingPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        this.Flyer().SetFlyMode(true);
    }

    public override void Destruct()
    {
        this.Flyer().SetFlyMode(false);
        base.Destruct();
    }
}
