using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Tells a seed pack whether this planting place still has room for a seed.</summary>
public sealed class SeedPackMarker : UniversalToolHitTarget
{
    [Authored]
    private SnapperHolder m_Holder = null!;

    public override bool IsAvailable() => m_Holder.GetFreeSpotIndex(null) >= 0;
}
