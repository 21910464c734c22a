using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The holder under the samovar's tap: a glass set in it fills while the tap runs.</summary>
public class SamovarasGlassSnapper : SnapperHolder
{
    [Authored]
    private Samovaras m_Samovaras = null!;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        m_Samovaras.RestartFilling();
    }
}
