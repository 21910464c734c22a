using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A hiding place in the wall: its cover slips away while something lies inside, and closes over it when empty.</summary>
public class SecretRecessSH : SnapperHolder
{
    [Authored]
    private Node m_HideTransform = null!;

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        SetOn(false);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        SetOn(true);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        SetOn(GetSnappedCount() == 0);
    }

    /// <summary>Shows the cover and lets it be touched, or hides it.</summary>
    public void SetOn(bool on)
    {
        // Shown first, so that bodies below an inactive cover are reached too.
        m_HideTransform.SetActive(true);
        foreach (var body in m_HideTransform.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(on, HashText);
        m_HideTransform.SetActive(on);
    }
}
