using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The part of a crystal rock that the pickaxe meets.</summary>
public class MineHitTarget : UniversalToolHitTarget
{
    [Authored]
    protected RocksSplitting m_Rock = null!;

    public override void Hit(Vector3 position) => m_Rock.Hit(position);
}
