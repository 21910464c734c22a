using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The mouth of a bat's hole: a bat dropped in shrinks away into the wall and stays there.</summary>
public sealed class HidingBatHole : SnapperHolder
{
    [Authored]
    private HidingBat m_BatHide = null!;

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        m_BatHide.SetBatInside(true);
    }

    /// <summary>The eyes' clip calls it as they open.</summary>
    public void PlayBlinkSound() =>
        SoundManager.Instance.CreateAudio(CastleSounds.Floor1.BatBlink, 0, false, Node, true);
}
