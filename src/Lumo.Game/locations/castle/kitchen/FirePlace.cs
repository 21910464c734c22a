/*
 * Keeps a fire level from 0 to Highest and derives flames, sparks, glow and sound from it. A
 * snapped log raises the level through PlayEffects, and the BurningDown routine lowers it again;
 * both go through SetIntensity, which restarts the countdown. That makes a chain of single steps
 * down until the fire is out. SetIntensityLevelVisual only shows a level and leaves the stored one
 * alone, so subclasses can add to the look there.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A hearth fed with logs: each one burns up in it and lifts the flames a step, and they sink again as it burns down.</summary>
public class FirePlace : SnapperHolderDestroy
{
    public const int Highest = 2;
    private const float FlameTweenTime = 0.5f;
    private const float QuietVolume = 0.1f;
    private const float LowVolume = 0.3f;
    private const float LoudVolume = 1;

    private static readonly string[] s_Flames = ["Fire_Lauzas", "Fire_Flame1", "Fire_Flame2"];

    [Authored]
    protected Node m_Flames = null!;

    [Authored]
    protected ParticleEmitter? m_MomentalSparks;

    [Authored]
    protected ParticleEmitter m_Sparks = null!;

    [Authored]
    protected Node? m_GroundGlow;

    /// <summary>Seconds that one step of the fire lasts.</summary>
    [Authored]
    protected float m_BurnTime = 10;

    private AudioElement? m_FlameAudio;
    private int m_Intensity;
    private float m_BurnOutTime;

    public int Intensity => m_Intensity;

    public override void Init()
    {
        base.Init();
        m_FlameAudio = SoundManager.Instance.CreateAudioLoop(
            CastleSounds.FireplaceBurn,
            Node,
            inGame: true,
            new Volume(QuietVolume)
        );
        SetIntensity(0, silent: true);
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        SetIntensity(m_Intensity + 1, silent: false);
        m_MomentalSparks?.Play();
    }

    /// <summary>
    /// A log added at level 2 asks for 3 and is clamped to 2, yet still renews the burn time. With
    /// 10 seconds a step, a fire left at 2 falls to 1 after 10 seconds and goes out after 20.
    /// </summary>
    public void SetIntensity(int level, bool silent)
    {
        m_Intensity = Math.Clamp(level, 0, Highest);
        SetIntensityLevelVisual(m_Intensity);
        // A silent change leaves the volume as it was, though the pause below still follows the
        // level.
        if (!silent)
            m_FlameAudio?.SetParameter(new Volume(VolumeAt(m_Intensity)));
        // The burning is heard only while there is a flame.
        m_FlameAudio?.Pause(m_Intensity <= 0);
        // An unlit fire gets an end time that is never reached in practice, so its countdown does
        // not lower it further.
        m_BurnOutTime = level < 1 ? float.MaxValue : Time.Now + m_BurnTime;
        // The old countdown has to go before a new one starts, or two would run side by side and
        // the fire would sink too soon.
        StopAllRoutines();
        if (Node.IsActive)
            StartRoutine(BurningDown());
    }

    public virtual void SetIntensityLevelVisual(int level)
    {
        var scale = level switch
        {
            0 => new Vector3(0.4f),
            1 => new Vector3(0.8f),
            2 => new Vector3(1.2f, 0.8f, 1.2f),
            _ => Vector3.One,
        };
        TweenLocalScale.Begin(m_Flames, FlameTweenTime, scale);
        foreach (var name in s_Flames)
        {
            // A hearth need not have all the named flames; a missing one is passed over.
            if (m_Flames.Find(name)?.Get<ParticleEmitter>() is { } flame)
                Misc.EnableEmission(flame, level > 0);
        }
        if (level > 0)
            m_Sparks.Play();
        else
            m_Sparks.Stop();
        m_GroundGlow?.SetActive(level > 0);
    }

    public override void ResetState()
    {
        base.ResetState();
        StopAllRoutines();
        SetIntensity(0, silent: true);
        m_BurnOutTime = 0;
        m_FlameAudio?.Pause(true);
    }

    private static float VolumeAt(int level) =>
        level switch
        {
            >= 2 => LoudVolume,
            1 => LowVolume,
            _ => QuietVolume,
        };

    private IEnumerator<Wait> BurningDown()
    {
        // The wait is worked out from the end time that SetIntensity set just before starting this
        // routine.
        yield return Wait.Seconds(m_BurnOutTime - Time.Now);
        SetIntensity(m_Intensity - 1, silent: false);
    }
}
