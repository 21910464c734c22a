using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Characters;

/// <summary>An ankle, which tells what it wears how wide to be.</summary>
public class CharacterLegTrigger : CharacterTrigger
{
    [Authored]
    private float m_LegWidth = 1;

    public override bool CanMount(Mount mount) => mount is LegMount && base.CanMount(mount);

    public override string GetTriggerTransformName() => "MLegTrans";

    public override void MountSilent(Mount mount)
    {
        base.MountSilent(mount);
        (mount as LegMount)?.SetWidth(m_LegWidth);
    }
}
