using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The part of a block's section that the chisel meets.</summary>
public class SculptHitTarget : UniversalToolHitTarget
{
    [Authored]
    protected Sculpt m_Sculpt = null!;

    public override void Hit(Vector3 position) => m_Sculpt.Hit(position);

    public override bool IsAvailable() => m_Sculpt.IsAvailable();
}
