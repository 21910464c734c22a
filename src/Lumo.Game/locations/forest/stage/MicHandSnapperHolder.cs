using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A hand on a stand that holds a microphone, or whatever else is given it, and looks different holding it.</summary>
public sealed class MicHandSnapperHolder : SnapperHolder
{
    /// <summary>Shown while the hand holds something.</summary>
    [Authored]
    private Node[] m_TransformsEnableOnSnap = [];

    /// <summary>Shown while the hand is empty.</summary>
    [Authored]
    private Node[] m_TransformsDisableOnRelease = [];

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        ShowHeld(true);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        ShowHeld(false);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        ShowHeld(GetAnySnappedSnapper() is not null);
    }

    private void ShowHeld(bool held)
    {
        foreach (var shown in m_TransformsEnableOnSnap)
            shown.SetActive(held);
        foreach (var hidden in m_TransformsDisableOnRelease)
            hidden.SetActive(!held);
    }
}
