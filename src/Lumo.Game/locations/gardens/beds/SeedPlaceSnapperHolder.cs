using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>The spot of a planting place that a seed sits in; the place closes over whatever leaves it.</summary>
public sealed class SeedPlaceSnapperHolder : SnapperHolder
{
    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        Get<SeedPlaceVisuals>()?.SetVisual(SeedPlaceVisualsType.Closed);
    }
}
