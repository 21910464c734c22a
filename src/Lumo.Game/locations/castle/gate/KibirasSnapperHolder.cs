using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>The water in the well's bucket, on which what the bucket brings up floats.</summary>
public class KibirasSnapperHolder : WaterSnapperHolder
{
    protected bool m_NoEffectsSnap;

    /// <summary>Takes a thing in as usual, but without the splash and sound of its arrival.</summary>
    public void SnapNoEffects(Snapper snapper)
    {
        m_NoEffectsSnap = true;
        Snap(snapper);
    }

    public override void PlayEffects(Snapper snapper)
    {
        if (!m_NoEffectsSnap)
            base.PlayEffects(snapper);
        m_NoEffectsSnap = false;
    }
}
