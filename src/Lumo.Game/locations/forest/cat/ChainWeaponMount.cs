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

    /// <summary>
    /// The hand takes the flail back before the chain hears of the load, and the chain then puts its ball away; so a
    /// flail still held grows its ball again once the load is over.
    /// </summary>
    public override void PostLoad()
    {
        base.PostLoad();
        if (IsMounted())
            StartRoutine(RegrowAfterLoad());
    }

    private IEnumerator<Wait> RegrowAfterLoad()
    {
        yield return Wait.Frame;
        if (IsMounted())
            m_Chain.Run(true);
    }
}
