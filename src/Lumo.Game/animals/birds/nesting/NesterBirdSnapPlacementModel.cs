using Lumo.Contact;
using Lumo.Engine;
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

    /// <summary>A bird that leaves by itself, for a worm or as its box is pressed, frees its place in the nest.</summary>
    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
        Run<Snapper>(static snapper => snapper.GetSnapperHolder().OrNull()?.Release(snapper));
    }
}
