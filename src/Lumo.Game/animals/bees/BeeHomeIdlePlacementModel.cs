/*
 * Hands over the nectar as the bee comes in, then draws lots every 4 to 10 seconds on whether it
 * leaves through HomeOut. Interupt skips the draw and passes its parameters on.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A bee rests in the hive and now and then goes out again, more readily when a flower is free.</summary>
public class BeeHomeIdlePlacementModel : BeePlacementModel
{
    private const int Draws = 1000;
    private const int GoesOut = 250;
    private const int GoesOutWithoutFlowers = 100;

    protected float m_Time;

    public override void Construct()
    {
        base.Construct();
        this.PlayClip("Idle");
        var bee = this.Bee();
        // The flower time is read before ClearFlowerTime sets it to zero; afterwards no honey
        // would rise.
        if (bee?.GetFlowerTime() > 0)
            bee.GetHome()?.IncreaseHoney();
        bee?.ToggleBuzzSound(false);
        bee?.ClearFlowerTime();
        m_Time = GetIdleTime();
        SetProcessing(true);
        this.EnableHomeBodies(false);
    }

    public override void FixedUpdate()
    {
        m_Time -= Time.FixedDelta;
        if (m_Time >= 0)
            return;
        // With a free flower about one draw in four succeeds; with none the second draw cuts that
        // to 0.25 × 0.1, about one in forty.
        if (
            Rng.Range(0, Draws) < GoesOut
            && (
                RegisterManager.Find<FlowersRegistrator>()?.HasFreeFlowers() == true
                || Rng.Range(0, Draws) < GoesOutWithoutFlowers
            )
        )
            m_Parent.CreatePlacementModel("HomeOut");
        // Without a new wait the time would stay below zero and lots would be drawn on each fixed
        // step.
        m_Time = GetIdleTime();
    }

    /// <summary>Sent out by the hive's rush.</summary>
    public override void Interupt(PlacementModelBaseParams? prm) => m_Parent.CreatePlacementModel("HomeOut", "", prm);

    public float GetIdleTime() => Rng.Range(4f, 10f);

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
        this.PlayClip("Run");
    }
}
