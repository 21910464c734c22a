using Lumo.Animals;
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A sown seed. Water poured on it makes it grow a step each time it passes the next mark; at the last step it is
/// fully grown, takes no more water, and its other parts can be touched.
/// </summary>
public sealed class GardenGrowingLC : LiquidContainer
{
    public const string BodyReason = "gardenlc";
    private const float SoundDelay = 0.2f;
    private const float LowestStepPitch = 1.1f;
    private const float HighestStepPitch = 1.6f;
    private const float EffectSeconds = 2;
    private const int Draws = 10000;

    [Authored]
    private OptiPlayToTimeAnimation m_AnimMover = null!;

    /// <summary>Per step, the fill rate in percent that starts it.</summary>
    [Authored]
    private List<int> m_StepsLiquidValues = [];

    /// <summary>Per step, the time of the growth clip, from 0 to 1, that it plays to.</summary>
    [Authored]
    private List<float> m_StepsAnimValues = [];

    [Authored]
    private Node? m_Particles;

    [Authored]
    private List<string> m_DoneGrowingSound =
    [
        ForestSounds.Floor2.SproutAp1,
        ForestSounds.Floor2.SproutAp2,
        ForestSounds.Floor2.SproutAp3,
        ForestSounds.Floor2.SproutAp4,
    ];

    private int m_CurrentState;
    private Routine? m_Refit;

    public int GetCurrentState() => m_CurrentState;

    public int GetStepsCount() => m_StepsLiquidValues.Count;

    public bool IsFullGrow() => m_CurrentState >= m_StepsLiquidValues.Count;

    public void Set3StepsValues()
    {
        m_StepsLiquidValues = [30, 60, 90];
        m_StepsAnimValues = [0.33f, 0.66f, 1.0f];
    }

    public void Set1StepValues()
    {
        m_StepsLiquidValues = [90];
        m_StepsAnimValues = [1];
    }

    public override void OnCreate()
    {
        base.OnCreate();
        m_AnimMover.PlayTo(0, silent: true);
        EnableClickPhysics(false);
    }

    public override int ChangeLiquidLevel(
        int delta,
        LiquidContainer? source,
        LiquidParameters? parameters,
        Color color,
        bool ignoreDeltaForColor
    )
    {
        GrowthCheck();
        return base.ChangeLiquidLevel(delta, source, parameters, color, ignoreDeltaForColor);
    }

    /// <summary>Growing, only the watering body meets anything; grown, it is the other way round.</summary>
    public void EnableClickPhysics(bool e)
    {
        (GetParentObject()?.Node ?? Node).EnableBodies(e, BodyReason);
        m_PhysicsBody.EnableBy(!e, BodyReason);
    }

    public void CheckFinalization(bool silent)
    {
        if (!IsFullGrow())
            return;
        if (!silent)
        {
            if (m_DoneGrowingSound.Count > 0)
                SoundManager.Instance.CreateAudio(
                    m_DoneGrowingSound[Rng.Range(0, Draws) % m_DoneGrowingSound.Count],
                    SoundDelay,
                    false,
                    Node,
                    true
                );
            if (m_Particles.Exists())
            {
                var effect = ParticleManager.CreateEffect(
                    ParticleType.GARD_GrowableAppear,
                    m_Particles.Position,
                    EffectSeconds
                );
                effect.SetParent(m_Particles, keepWorld: false);
                effect.LocalPosition = Vector3.Zero;
            }
        }
        EnableClickPhysics(true);
        RefitOnceGrown();
        // Grown in a bed, the plant's flowers are for the bees to visit from now on.
        (GetParentObject()?.Node ?? Node)
            .Get<FlowerSnapper>()
            ?.RegisterToFlowersIfNeeded();
    }

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_CurrentState };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not IntMicroSaveData record)
            return;
        m_CurrentState = Math.Clamp(record.ValueI, 0, m_StepsLiquidValues.Count);
        var time =
            m_CurrentState == 0 || m_StepsAnimValues.Count == 0
                ? 0
                : m_StepsAnimValues[Math.Min(m_CurrentState - 1, m_StepsAnimValues.Count - 1)];
        m_AnimMover.PlayTo(time, silent: true);
        CheckFinalization(silent: true);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        EnableClickPhysics(IsFullGrow());
        if (IsFullGrow())
            RefitOnceGrown();
    }

    /// <summary>The growth clip moves the flowers and leaves out of their bodies' places: their bodies follow once it stops.</summary>
    private void RefitOnceGrown()
    {
        StopRoutine(m_Refit);
        m_Refit = StartRoutine(RefitWhenGrown());
    }

    private IEnumerator<Wait> RefitWhenGrown()
    {
        yield return Wait.Until(() => !m_AnimMover.IsPlaying());
        // Once more past the animation, which lays the last pose.
        yield return Wait.Frame;
        (GetParentObject()?.Node ?? Node).RefitBodies();
    }

    /// <summary>One step at most for each pour, however far the level has come.</summary>
    private void GrowthCheck()
    {
        if (IsFullGrow())
            return;
        var step = m_CurrentState;
        if (GetLiquidFillRate() < m_StepsLiquidValues[step])
            return;
        m_AnimMover.PlayTo(m_StepsAnimValues[step], silent: false);
        var place = SeedPlace();
        if (step == 0)
            place?.SetVisual(SeedPlaceVisualsType.Grow);
        if (step < m_StepsLiquidValues.Count - 1)
            SoundManager.Instance.CreateAudio(
                CastleSounds.Floor2.MousePeekOut,
                SoundDelay,
                false,
                Node,
                true,
                new AudioPitch(Rng.Range(LowestStepPitch, HighestStepPitch))
            );
        m_CurrentState = step + 1;
        place?.Jump();
        CheckFinalization(silent: false);
    }

    /// <summary>The planting place the plant stands in, if any.</summary>
    private SeedPlaceVisuals? SeedPlace() =>
        (GetParentObject()?.Node ?? Node).Get<Snapper>()?.GetSnapperHolder() is { } holder
            ? holder.GetParentObject()?.Node.Get<SeedPlaceVisuals>()
            : null;
}
