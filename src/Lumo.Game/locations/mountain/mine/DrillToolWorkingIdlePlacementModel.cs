/*
 * Runs the drill's work in two stages: Construct turns it upright and poses the rider, and only
 * when that tween finishes does m_Jump let Update bob the model and FixedUpdate burst grit. The
 * bob moves the model's local position, not the transform that the tween turns. Destruct undoes
 * both the bob and the emission.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A ridden ground drill stands and hammers: it bobs under its rider and bursts grit every few steps.</summary>
public class DrillToolWorkingIdlePlacementModel : StandardIdlePlacementModel
{
    private const float UprightSeconds = 0.15f;
    private const float SettleSeconds = 0.3f;
    private const float GrowRate = 3;
    private const float Pace = 30;
    private const float Height = 0.3f;
    private const int BurstEvery = 4;

    protected bool m_Jump;

    /// <summary>The phase of the bob.</summary>
    protected float m_Time;

    /// <summary>How high the bob has grown, from 0 to 1.</summary>
    protected float m_Interval;

    protected DrillBehaviourModel Drill => (DrillBehaviourModel)m_Parent;

    public override void Construct()
    {
        base.Construct();
        TweenAdaptive
            .Begin(GetTransform())
            .Stop()
            .LocalRotation(Vector3.Zero, UprightSeconds)
            .FinishMethod(() => m_Jump = true)
            .Go();
        Drill.PoseRider();
        if (Drill.GetParticles() is { } particles)
            Misc.EnableEmission(particles, true);
        SetProcessing(true);
    }

    public override void Update()
    {
        if (!m_Jump)
            return;
        m_Interval = Maths.MoveTowards(m_Interval, 1, GrowRate * Time.Delta);
        m_Time += Pace * Time.Delta;
        // The sine is shifted into 0 to 1, so the model never sinks below its rest height: at full
        // growth a sine of 0 gives 0.15 and the peak 0.3. Growing at 3 a second, the bob reaches
        // full height in a third of a second.
        var lift = m_Interval * (0.5f * MathF.Sin(m_Time) + 0.5f) * Height;
        Drill.GetModelTransform().LocalPosition = new Vector3(0, lift, 0);
    }

    public override void FixedUpdate()
    {
        if (m_Jump && AdvancedTime.Instance.m_FixedFrame % BurstEvery == 0)
            Drill.GetParticles()?.Play();
    }

    public override void LateUpdate() => Drill.KeepRiderAtSeatDepth();

    public override void Destruct()
    {
        // Processing stops before the settling tween starts, since Update would otherwise
        // overwrite the model's position.
        SetProcessing(false);
        base.Destruct();
        TweenAdaptive.Begin(Drill.GetModelTransform()).Stop().LocalPosition(Vector3.Zero, SettleSeconds).Go();
        if (Drill.GetParticles() is { } particles)
            Misc.EnableEmission(particles, false);
    }
}
