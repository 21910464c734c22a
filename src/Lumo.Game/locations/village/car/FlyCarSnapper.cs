using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>The flying car's side of hanging up: it shows its hook while it hangs, and with a driver it hangs nowhere else.</summary>
public sealed class FlyCarSnapper : Snapper
{
    /// <summary>The car's seat.</summary>
    [Authored]
    private SnapperHolder m_CharacterSnapper = null!;

    [Authored]
    private Node m_Hook = null!;

    /// <summary>What covers the hook's hole while the car is not hooked.</summary>
    [Authored]
    private Node m_HoleBlock = null!;

    public override void Init()
    {
        base.Init();
        SetHooked(false);
    }

    public void SetHooked(bool hooked)
    {
        m_Hook.SetActive(hooked);
        m_HoleBlock.SetActive(!hooked);
    }

    public override bool CanBeSnapped(SnapperHolder holder) =>
        m_CharacterSnapper.GetAnySnappedSnapper() is null ? base.CanBeSnapped(holder) : holder is CarPlaceSH;

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        base.OnSnappedSilent(holder);
        SetHooked(true);
    }

    public override void OnReleased(SnapperHolder holder)
    {
        base.OnReleased(holder);
        SetHooked(false);
    }
}
