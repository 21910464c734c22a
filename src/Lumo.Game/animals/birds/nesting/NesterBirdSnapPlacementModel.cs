using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A nesting bird sits in a nest, until it spots a worm.</summary>
public class NesterBirdSnapPlacementModel : PlacementModelBase
{
    public override void Construct()
    {
        base.Construct();
        SetProcessing(true);
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        this.Nester().CheckWorm();
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
