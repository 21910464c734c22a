using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Puts an egg dropped on the poster into the poster's current scene; it always has room.</summary>
public class GardensPosterSH : SnapperHolder
{
    [Authored]
    protected GardensPoster m_Poster = null!;

    public override int GetFreeSpotIndex(Snapper? snapper) => 0;

    public override void Snap(Snapper snapper)
    {
        if (snapper.GetParentObject() is not DynamicObject egg)
            return;
        m_Poster.AddObject(egg);
        egg.Node.LocalRotation = Quaternion.Identity;
    }
}
