using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A flail held up in both hands: its ball and chain are there only while someone holds it.</summary>
public class ChainWeaponMount : ArmsUpMount
{
    [Authored]
    protected CatBall m_Chain = null!;

    public override void OnMountedSilent(CharacterTrigger trigger)
    {
        base.OnMountedSilent(trigger);
        m_Chain.Run(true);
    }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        m_Chain.Run(false);
    }
}
