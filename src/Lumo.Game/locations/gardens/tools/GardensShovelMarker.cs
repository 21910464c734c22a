using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>Tells the shovel whether this planting place is closed, empty ground it can dig a hole in.</summary>
public sealed class GardensShovelMarker : UniversalToolHitTarget
{
    [Authored]
    private SeedPlaceVisuals m_Visuals = null!;

    [Authored]
    private SnapperHolder m_Holder = null!;

    public override bool IsAvailable() =>
        m_Visuals.GetVisualState() == SeedPlaceVisualsType.Closed && m_Holder.GetAnySnappedSnapper() is null;

    public override void Hit(Vector3 position) => Log.Debug("Dig");
}
