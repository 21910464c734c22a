/*
 * Waits out the time between the hook's landing and a bite: Construct draws the delay, and Update
 * counts it down by frame time until it asks the logic for a catch.
 */
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The hook bobs in the water, and after three to six seconds something bites.</summary>
public class FishingLineWaterPlacementModel : FishingLinePlacementModelBase
{
    public const int LeastWait = 3;
    public const int MostWait = 6;

    protected float m_RandomDelay;

    public override void Construct()
    {
        base.Construct();
        m_RandomDelay = Rng.Range(LeastWait, MostWait + 1);
        SetProcessing(true);
        m_Logic.PlayWaveAnimation();
        // With no collider under the hook, the positioner keeps the parent it had.
        if (Landing() is { Collider: not null } landing)
            ParentizePositioner(landing.Parent, landing.Position);
    }

    public override void Update()
    {
        base.Update();
        CopyAnimationPosition();
        RefreshCollider();
        RefreshHook();
        m_RandomDelay -= Time.Delta;
        if (m_RandomDelay < 0)
            m_Logic.CatchLoot();
        UpdatePositioner();
    }
}
