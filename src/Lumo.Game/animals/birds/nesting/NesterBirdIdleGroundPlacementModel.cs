using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A nesting bird rests on the ground, until it spots a worm.</summary>
public class NesterBirdIdleGroundPlacementModel : StandardIdlePlacementModel
{
    public override void Construct()
    {
        base.Construct();
        this.PlayClip("Idle");
        SetProcessing(true);
    }

    public override void FixedUpdate() => this.Nester().CheckWorm();

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
