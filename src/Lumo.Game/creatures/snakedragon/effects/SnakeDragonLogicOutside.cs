/*
 * Runs the quake, the fire and the prison effects, mostly set off by animation key frames that
 * arrive as strings. Quake and fire each set a countdown that OnStep runs down through Shake and
 * Burn, which also clean up on their last step. The prison spray has no countdown: it lasts from
 * its start key until DestroyWater. Init must run before any of this, since it finds the
 * registrators and records the authored fire rates. The derived list builder reads the
 * registrators, the prison hub and m_FireTime from here.
 */
using Lumo.Care;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>What the snake dragon does to the world around it: the ground shakes, fire sweeps the island, the prison rattles and gets a soaking.</summary>
public class SnakeDragonLogicOutside : InteractableObject
{
    private const float QuakeLength = 1;
    private const float QuakeAmplitude = 0.3f;
    private const float QuakeMinFrequency = 10;
    private const float QuakeMaxFrequency = 70;
    /// <summary>
    /// Seconds for the swell and for the fade alike.
    /// </summary>
    private const float FireSwell = 2;
    private const float FireLoopVolume = 6;
    private const float SkullDownDelay = 0.2f;

    /// <summary>Parts of the scene that shake in a quake.</summary>
    [Authored]
    private List<Node> m_QuakeTransforms = [];

    [Authored]
    private ParticleEmitter? m_QuakeParticles;

    [Authored]
    private List<ParticleEmitter> m_FireParticles = [];

    /// <summary>Plays its default clip, the prison's rattle.</summary>
    [Authored]
    private ClipPlayer? m_PrisonAnimation;

    [Authored]
    private List<ParticleEmitter> m_PrisonParticles = [];

    /// <summary>Characters below it are the prisoners.</summary>
    [Authored]
    protected Node m_PrisonHubTransform = null!;

    /// <summary>The spray that the dragon blows over the prison.</summary>
    [Authored]
    private Node? m_WaterParticles;

    /// <summary>Seconds that a fire burns.</summary>
    [Authored]
    private float m_FireLength = 8;

    /// <summary>
    /// Both registrators are used without null checks, so they must be registered by the time Init
    /// looks them up.
    /// </summary>
    protected SnakeDragonRegistrator m_SnakeIslandReg = null!;
    protected SnakeDragonLairRegistrator m_SnakeLairReg = null!;
    /// <summary>
    /// Seconds of quake left; it also scales the height of the shaking.
    /// </summary>
    private float m_QuakeTime;
    /// <summary>
    /// Phase of the shaking sine; it carries on from one quake to the next.
    /// </summary>
    private float m_SinTime;
    /// <summary>
    /// Seconds of fire left; above zero the fire burns and the list offers no other.
    /// </summary>
    protected float m_FireTime;
    private float m_FireInTime;
    private AudioElement? m_FireAudio;
    /// <summary>
    /// Authored rates, kept because Burn overwrites RateMultiplier on each step.
    /// </summary>
    private readonly Dictionary<ParticleEmitter, float> m_FireInitialParticles = [];
    private AudioElement? m_WaterAudio;
    private AudioElement? m_DrinkAudio;

    public override void Init()
    {
        base.Init();
        m_FireAudio = SoundManager.Instance?.CreateAudioLoop(
            CastleSounds.FireLoop,
            Node,
            true,
            new Volume(FireLoopVolume)
        );
        m_SnakeIslandReg = RegisterManager.Find<SnakeDragonRegistrator>()!;
        m_SnakeLairReg = RegisterManager.Find<SnakeDragonLairRegistrator>()!;
        if (m_QuakeParticles.Exists())
            Misc.EnableEmission(m_QuakeParticles!, false);
        // The rate has to be read before the first DoFire, which sets it to 0; a rate recorded
        // after that would keep the flames at nothing.
        foreach (var fire in m_FireParticles)
        {
            m_FireInitialParticles[fire] = fire.RateMultiplier;
            Misc.EnableEmission(fire, false);
        }
    }

    /// <summary>
    /// The spray starts out switched off after loading, whatever its emitters were set to.
    /// </summary>
    public override void PostLoad()
    {
        base.PostLoad();
        EnableWater(false);
    }

    public bool CanDoFire() => m_FireTime <= 0;

    public override void AnimationKeyFrame(string key)
    {
        switch (key)
        {
            case "Quake":
                DoEarthQuake();
                break;
            case "Fire":
                DoFire();
                break;
            case "PrisonQuake":
                DoPrison();
                break;
            // The loop is created on first use and afterwards only paused and resumed.
            case "WaterGetStart":
                m_DrinkAudio ??= SoundManager.Instance?.CreateAudioLoop(CastleSounds.DrinkSound, Node, true);
                m_DrinkAudio?.Pause(false);
                break;
            case "WaterGetEnd":
                m_DrinkAudio?.Pause(true);
                break;
            case "WaterPreStart":
                Get<SnakeDragonNeckCenter>()?.OpenJaw();
                break;
            case "WaterStart":
                StartWater();
                break;
            // Prisoners get wet and lose their bubbles only on this key; calling DestroyWater
            // directly ends the spray and leaves them as they were.
            case "WaterEnd":
                DestroyWater();
                foreach (var wet in m_PrisonHubTransform.GetAllInChildren<WetEffect>())
                    wet.SetOn(true);
                foreach (var bubbles in m_PrisonHubTransform.GetAllInChildren<BubblesEffect>())
                    bubbles.RemoveAllEntities();
                break;
        }
    }

    /// <summary>
    /// A call during a quake sets the countdown back to the full second and does not add to it.
    /// </summary>
    public void DoEarthQuake()
    {
        m_QuakeTime = QuakeLength;
        if (m_QuakeParticles.Exists())
            Misc.EnableEmission(m_QuakeParticles!, true);
        // Shakes loose the characters whose presence makes GetPossibleActions return nothing but a
        // quake: holders let go of them, and their mounts come off the triggers.
        foreach (var character in m_SnakeIslandReg.GetSnappedCharacters())
        {
            foreach (var snapper in character.GetAll<Snapper>())
                snapper.GetSnapperHolder()?.ReleaseForced();
            foreach (var mount in character.GetAll<Mount>())
                if (mount.IsMounted())
                    mount.GetTrigger()?.UnMountForcedAll();
        }
        SoundManager.Instance?.CreateAudio(VikingSounds.GroundThud, 0, false, Node, true);
    }

    /// <summary>
    /// Calling this during a fire restarts it from no flame, since both clocks and the rates are
    /// reset.
    /// </summary>
    public void DoFire()
    {
        m_FireTime = m_FireLength;
        m_FireInTime = 0;
        foreach (var fire in m_FireParticles)
        {
            // Emission is switched on at rate zero, so no burst at the old rate shows before Burn
            // first sets the swell.
            fire.RateMultiplier = 0;
            Misc.EnableEmission(fire, true);
        }
        m_FireAudio?.Pause(false);
        // The fire dries everyone on the island at once, not when it dies down.
        foreach (var character in m_SnakeIslandReg.GetCharacters())
        foreach (var wet in character.GetAllInChildren<WetEffect>(includeInactive: true))
            wet.SetOn(false);
    }

    public void DoPrison()
    {
        if (m_PrisonAnimation.Exists())
        {
            // Stopping and rewinding first makes a rattle that is still running start over.
            m_PrisonAnimation!.Stop();
            m_PrisonAnimation.Rewind();
            m_PrisonAnimation.Play();
        }
        foreach (var particles in m_PrisonParticles)
        {
            particles.Stop();
            particles.Play();
        }
        SoundManager.Instance?.CreateAudio(ForestSounds.Floor2.Vulcano, 0, false, Node, true);
        SoundManager.Instance?.CreateAudio(ForestSounds.Floor1.SkullDown, SkullDownDelay, false, Node, true);
        // Cooldowns are cleared so that a recent face does not hold this one back, and each
        // prisoner waits its own 0.5 to 2 seconds, so they do not react in unison.
        foreach (var prisoner in m_PrisonHubTransform.GetAllInChildren<CharacterEmotions>())
        {
            prisoner.ClearCoolDowns();
            prisoner.PlayExpressionDelayed(ExpressionType.Mad, Rng.Range(0.5f, 2f), false, false, true);
        }
    }

    /// <summary>
    /// Also silences the drinking loop, so it can end the water act at any stage; loops not yet
    /// created are skipped.
    /// </summary>
    public void DestroyWater()
    {
        m_DrinkAudio?.Pause(true);
        m_WaterAudio?.Pause(true);
        Get<SnakeDragonNeckCenter>()?.CloseJaw();
        EnableWater(false);
    }

    public override void OnStep()
    {
        base.OnStep();
        // The two countdowns are independent, so a quake and a fire can run in the same step.
        if (m_QuakeTime > 0)
            Shake();
        if (m_FireTime > 0)
            Burn();
    }

    /// <summary>How strongly a fire burns: it swells over its first seconds and fades over its last.</summary>
    public static float FireIntensity(float timeLeft, float timeIn, float length) =>
        Math.Clamp(timeLeft < length * 0.5f ? timeLeft / FireSwell : timeIn / FireSwell, 0, 1);

    private void StartWater()
    {
        EnableWater(true);
        foreach (var prisoner in m_PrisonHubTransform.GetAllInChildren<CharacterEmotions>())
            prisoner.PlayExpressionDelayed(ExpressionType.Wow, Rng.Range(1f, 3f), false, false, true);
        m_WaterAudio ??= SoundManager.Instance?.CreateAudioLoop(CastleSounds.WaterLoop, Node, true);
        m_WaterAudio?.Pause(false);
    }

    private void EnableWater(bool on)
    {
        foreach (var spray in m_WaterParticles?.GetAllInChildren<ParticleEmitter>(includeInactive: true) ?? [])
            Misc.EnableEmission(spray, on);
    }

    /// <summary>
    /// The swing shrinks with the time left: at 0.5 seconds the ground moves at most 0.5 * 0.3 =
    /// 0.15 up or down. On the step that ends the quake the offset stays 0, which puts the ground
    /// back at rest; OnStep does not call this again afterwards.
    /// </summary>
    private void Shake()
    {
        m_QuakeTime -= Time.Delta;
        // A new random speed on each step makes the shaking uneven, while the phase itself stays
        // continuous.
        m_SinTime += Rng.Range(QuakeMinFrequency, QuakeMaxFrequency) * Time.Delta;
        var offset = 0f;
        if (m_QuakeTime > 0)
            offset = m_QuakeTime * QuakeAmplitude * MathF.Sin(m_SinTime);
        else if (m_QuakeParticles.Exists())
            Misc.EnableEmission(m_QuakeParticles!, false);
        foreach (var ground in m_QuakeTransforms)
        {
            // The whole local position is replaced, so a shaking node must have its rest position
            // at local zero; any authored offset would be lost.
            ground.LocalPosition = new Vector3(0, offset, 0);
            // Things at rest and fixed depths ride the shaking ground.
            foreach (var behaviour in ground.GetAllInChildren<BehaviourModelBase>())
                if (behaviour.GetCurModel() is StandardIdlePlacementModel resting)
                    resting.RefreshByLocalPosition();
            foreach (var position in ground.GetAllInChildren<StaticPosition>())
                position.RefreshByLocalPosition();
        }
    }

    private void Burn()
    {
        m_FireTime -= Time.Delta;
        m_FireInTime += Time.Delta;
        // With a length of 8, one second in gives 1 / 2 = 0.5, full strength holds from 2 seconds
        // in until 2 are left, and one second before the end gives 0.5 again. A length under 4
        // never reaches full strength.
        var intensity = FireIntensity(m_FireTime, m_FireInTime, m_FireLength);
        foreach (var fire in m_FireParticles)
            fire.RateMultiplier = intensity * m_FireInitialParticles.GetValueOrDefault(fire, 1);
        // On the last step the time left is zero or less, so the rates have just been set to 0
        // before sound and emission stop.
        if (m_FireTime > 0)
            return;
        m_FireAudio?.Pause(true);
        foreach (var fire in m_FireParticles)
            Misc.EnableEmission(fire, false);
    }
}
