using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>
/// The bees' hive. Its first child is the entrance outside, its second the seat inside. A bee that comes home with
/// nectar fills the honey picture, which overflows and drips into a jar set under the hive.
/// </summary>
public class BeeHome : AdvancedMonoBehaviour_Old
{
    /// <summary>Why a bee's bodies are off while it is in the hive.</summary>
    public const string BodyReason = "home";

    [SoundNames]
    public const string HoneySound = "Gardens_HoneyRun";

    private const float RiseTime = 0.6f;
    private const float SoundDelay = 0.3f;
    private const float DrainDelay = 0.3f;
    private const float DrainTime = 1;
    private const float PourDelay = 0.8f;
    private const int PourPerFrame = 40;
    private const float UnlockDelay = 2;
    private static readonly Vector3 Overflowing = new(1, 2, 1);
    private static readonly Vector3 Drained = new(1, 0, 1);

    [Authored]
    protected Color m_HoneyColor = new(1, 0.76f, 0.2f);

    [Authored]
    protected Node m_HoneyImg = null!;

    [Authored]
    protected ParticleEmitter? m_DripParticles;

    [Authored]
    protected SnapperHolder? m_ContainerSH;

    [Authored]
    protected BeeRushComponent? m_BeeHiveClicker;

    protected bool m_HoneyRunning;
    protected bool m_HiveClicked;
    protected bool m_HoneyLocked;
    protected Routine? m_DelayedHoneyUnlock;

    public bool IsHoneyRunning() => m_HoneyRunning;

    public bool IsHoneyLocked() => m_HoneyLocked;

    /// <summary>The entrance outside and the seat inside.</summary>
    public List<Node> GetTrack() => [.. Node.Children.Take(2)];

    /// <summary>A bee's nectar fills the honey, unless a run is on or has just been.</summary>
    public void IncreaseHoney()
    {
        if (m_HoneyLocked)
            return;
        m_HoneyRunning = m_HoneyLocked = true;
        TweenAdaptive.Begin(m_HoneyImg).Stop().LocalScale(Overflowing, RiseTime).FinishMethod(SpawnDropsAndReset).Go();
        SoundManager.Instance.OrNull()?.CreateAudio(HoneySound, SoundDelay, false, Node, true, new Volume(1));
    }

    /// <summary>The honey drips out of the hive and into the jar under it, if there is one.</summary>
    public void SpawnDropsAndReset()
    {
        m_DripParticles?.Play();
        TweenAdaptive
            .Begin(m_HoneyImg)
            .Stop()
            .Delay(DrainDelay)
            .LocalScale(Drained, DrainTime)
            .FinishMethod(HoneyRunFinished)
            .Go();
        if (m_ContainerSH?.GetAnySnappedSnapper() is not { } jar)
            return;
        Component thing = jar.GetParentObject() is { } parent ? parent : jar;
        foreach (var container in thing.GetAllInChildren<LiquidContainer>(includeInactive: true))
            if (container.GetLiquidFillRate() < LiquidContainer.Full)
                StartRoutine(Pour(container));
    }

    public void HoneyRunFinished()
    {
        m_HoneyRunning = false;
        StartHoneyUnlockCrtn();
    }

    /// <summary>New honey may come two seconds after the run, once the hive is let go.</summary>
    public void StartHoneyUnlockCrtn()
    {
        if (m_HoneyRunning || m_HiveClicked)
            return;
        StopRoutine(m_DelayedHoneyUnlock);
        m_DelayedHoneyUnlock = StartRoutine(Unlock());
    }

    public void ToggleHiveClicked(bool clicked)
    {
        m_HoneyLocked = true;
        m_HiveClicked = clicked;
        if (!clicked)
            StartHoneyUnlockCrtn();
    }

    /// <summary>A bee going in or out stops the one peeking for a while.</summary>
    public void BeeHivePeekStopper() => m_BeeHiveClicker?.StopPeekAnim();

    private IEnumerator<Wait> Pour(LiquidContainer container)
    {
        yield return Wait.Seconds(PourDelay);
        while (container.Exists() && container.GetLiquidFillRate() < LiquidContainer.Full)
        {
            container.ChangeLiquidLevel(PourPerFrame, null, null, m_HoneyColor, false);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Unlock()
    {
        yield return Wait.Seconds(UnlockDelay);
        if (!m_HoneyRunning && !m_HiveClicked)
            m_HoneyLocked = false;
        m_DelayedHoneyUnlock = null;
    }
}
