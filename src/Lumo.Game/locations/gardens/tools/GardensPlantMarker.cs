using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Tells the scissors whether this planting place holds a plant grown far enough to cut.</summary>
public sealed class GardensPlantMarker : UniversalToolHitTarget
{
    [Authored]
    private SnapperHolder m_Holder = null!;

    public override bool IsAvailable() =>
        m_Holder.GetAnySnappedSnapper() is { } plant
        && (plant.GetParentObject()?.Node ?? plant.Node).Get<GardenGrowingLC>() is { } grower
        && grower.IsFullGrow();
}
