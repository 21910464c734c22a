using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A fire that burns up higher for every log dropped into it and dies down by itself, a step at a time.</summary>
public class Fireplace : InteractableObject
{
    /// <summary>No flames: the fire rests here.</summary>
    public const int Resting = 1;
    public const int Biggest = 3;
    public const string LogTag = "Malka";

    private const float SoundFadeSeconds = 1.5f;
    private const float LogScale = 0.05f;
    private const float SmallFlameMin = 0.4f;
    private const float SmallFlameMax = 0.6f;
    private const float BigFlameMin = 0.6f;
    private const float BigFlameMax = 0.8f;

    [Authored]
    protected int m_FireLevel = Resting;

    [Authored]
    protected ParticleEmitter m_MainFire = null!;

    [Authored]
    protected ParticleEmitter m_Sparks = null!;

    /// <summary>The game clock when the level was last set, or the load's time if the saved stamp lies ahead of it.</summary>
    protected float m_LevelTimestamp;

    /// <summary>
    /// The record the fire was loaded from, written back as it stands until the level next changes: the stamp the fire
    /// runs by may be earlier than the saved one, and saving must not turn the one into the other.
    /// </summary>
    private FirePlaceMicroSaveData? m_Loaded;

    /// <summary>Seconds that a level lasts before it drops by one.</summary>
    [Authored]
    protected float m_LevelDuration = 10;

    protected AudioElement? m_Audio;

    public int GetFireLevel() => m_FireLevel;

    public float GetLevelDuration() => m_LevelDuration;

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.CreateAudioLoop(
            CastleSounds.FireLoop,
            Node,
            inGame: true,
            new PauseStopTime(SoundFadeSeconds)
        );
        ChangeFireLevel(Resting);
    }

    public override void OnFixedStep()
    {
        if (HasLapsed)
            ChangeFireLevel(m_FireLevel - 1);
    }

    public override void ColliderInteractsOnActionUp(PhysicsBody other, bool initiator)
    {
        if (!initiator || other.GetRoot() is not { } root || root.Get<DynamicObject>() is not { } log)
            return;
        if (log.Node.Tag != LogTag)
            return;
        AddInteraction(log, this, () => Burn(log), Node.Position.Z);
    }

    public override void ResetState()
    {
        base.ResetState();
        ChangeFireLevel(Resting);
        m_Audio?.Pause(true);
    }

    /// <summary>
    /// A resting fire keeps nothing. A fire whose level has run out while it took no step (its floor out of sight,
    /// say) is kept as the step would leave it, so that the load brings back what the place showed.
    /// </summary>
    public override StateMicroSaveData? GetState()
    {
        if (m_Loaded is not null && !HasLapsed)
            return new FirePlaceMicroSaveData { TimeStamp = m_Loaded.TimeStamp, Level = m_Loaded.Level };
        var (level, stamp) = HasLapsed ? (m_FireLevel - 1, Time.Now) : (m_FireLevel, m_LevelTimestamp);
        return level > Resting ? new FirePlaceMicroSaveData { TimeStamp = stamp, Level = level } : null;
    }

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not FirePlaceMicroSaveData fire)
            return;
        ChangeFireLevel(fire.Level);
        // The clock starts again from nought with every start of the game, so a stamp from an earlier run may lie
        // ahead of it; such a fire counts down from now, as if it had just been fed.
        m_LevelTimestamp = MathF.Min(fire.TimeStamp, Time.Now);
        if (m_FireLevel == fire.Level && fire.Level > Resting)
            m_Loaded = new FirePlaceMicroSaveData { TimeStamp = fire.TimeStamp, Level = fire.Level };
    }

    /// <summary>Sets the level from 1 to 3 and how the fire looks and sounds; other levels are ignored.</summary>
    public virtual void ChangeFireLevel(int level)
    {
        if (level is < Resting or > Biggest)
            return;
        m_FireLevel = level;
        SetLevelTimeStamp(Time.Now);
        var burning = level > Resting;
        Misc.EnableEmission(m_MainFire, burning);
        if (level == Biggest)
            Misc.SetStartSize(m_MainFire, BigFlameMin, BigFlameMax);
        else
            Misc.SetStartSize(m_MainFire, SmallFlameMin, SmallFlameMax);
        Misc.EnableEmission(m_Sparks, burning);
        m_Audio?.Pause(!burning);
    }

    private bool HasLapsed => Time.Now - m_LevelDuration > m_LevelTimestamp;

    protected void SetLevelTimeStamp(float time)
    {
        m_LevelTimestamp = time;
        m_Loaded = null;
    }

    private void Burn(DynamicObject log)
    {
        var into = new StandardMoveShrinkDestroyPlacementModelParams(
            Node,
            Vector3.Zero,
            Vector3.Zero,
            LogScale,
            actionEnd: null,
            delay: 0
        );
        foreach (var behaviour in log.GetAll<BehaviourModelBase>())
        {
            behaviour.CreatePlacementModel("ShrinkDestroy", parameters: into);
            ChangeFireLevel(m_FireLevel + 1);
        }
    }
}

/// <summary>How high a fire burns and when that was set.</summary>
public class FirePlaceMicroSaveData : StateMicroSaveData
{
    public float TimeStamp;
    public int Level;
}
