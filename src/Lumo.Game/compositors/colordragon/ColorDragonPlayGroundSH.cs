using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>A stand's seat on a soft playground that keeps bouncing while a dragon sits on it.</summary>
public class ColorDragonPlayGroundSH : DragonCompositionSH
{
    [Authored]
    private VerletImpuls[] m_Impulses = [];

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        foreach (var impulse in m_Impulses)
        {
            impulse.SetTime(float.MaxValue);
            impulse.DoImpuls();
        }
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        foreach (var impulse in m_Impulses)
            impulse.SetTime(0);
    }
}
