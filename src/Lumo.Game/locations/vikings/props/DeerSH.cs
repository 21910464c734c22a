using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A wooden deer with a basket on its back: a tap opens the basket, and it shuts again over the one thing it takes.</summary>
public sealed class DeerSH : SnapperHolder
{
    [Authored]
    private ClickAnd2StateAnimation m_AnimationState = null!;

    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        base.CanSnapOnlyObjectTest(snapper) && m_AnimationState.IsOn();

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        m_AnimationState.SetOn(false, silent: false);
    }
}
