namespace Lumo.Contact;

/// <summary>Once its thing has been taken out it takes nothing more, until the location is loaded again.</summary>
public class OneTimeSnapperHolder : SnapperHolder
{
    private bool m_Disabled;

    public override bool CanSnap(Snapper snapper) => !m_Disabled && base.CanSnap(snapper);

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_Disabled = true;
    }
}
