using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The crown of a seed flower: the flower goes once its last seed is taken.</summary>
public sealed class PassiveGardenSnapperHolder : SnapperHolder
{
    [Authored]
    private PassiveGardenFlower m_Flower = null!;

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        snapper.Node.LocalScale = Vector3.One;
        // The seed being taken still hangs under its place at this moment.
        if (GetSnappedSnappers().TrueForAll(seed => seed is null || seed == snapper))
            m_Flower.AutoDestroy();
    }
}
