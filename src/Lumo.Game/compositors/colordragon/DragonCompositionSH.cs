using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>The stand's seat. A dragon sits here only on an empty stand, and the outlines go while it does.</summary>
public class DragonCompositionSH : DragonLeftRightSnapperHolder
{
    [Authored]
    protected DragonComposition m_Composition = null!;

    public override bool CanSnap(Snapper snapper) =>
        m_Composition.GetNotTemplatePartsCount(true) <= 0 && base.CanSnap(snapper);

    public override void Snap(Snapper snapper)
    {
        m_Composition.DestroyTemplateParts();
        base.Snap(snapper);
    }

    public override void FastSnap(Snapper snapper)
    {
        base.FastSnap(snapper);
        m_Composition.DestroyTemplateParts();
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_Composition.CreateTemplateParts();
    }
}
