using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A garden sprinkler: a tap sets it jetting over the beds around it, the next tap stops it.</summary>
public class WaterSprinkler : InteractableObject
{
    private const float LoopVolume = 0.4f;

    [Authored]
    public int m_SpeedMin = 10;

    /// <summary>Exclusive.</summary>
    [Authored]
    public int m_SpeedMax = 100;

    /// <summary>Fixed steps from one watering to the next.</summary>
    [Authored]
    public int m_Frame = 5;

    [Authored]
    public Node? m_GroundCover;

    [Authored]
    public ParticleEmitter m_WaterFX = null!;

    [Authored]
    public PhysicsBody? m_GroundPhysicsBody;

    [Authored]
    public PhysicsBody m_WateringPhysicsBody = null!;

    [Authored]
    public SoundType m_ToggleSound = new();

    [Authored]
    public bool m_Spraying;

    private AudioElement? m_Audio;
    private readonly HashSet<LiquidContainer> m_FoundTargets = [];
    private bool m_MuteSounds;

    public bool IsSpraying() => m_Spraying;

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.CreateAudioLoop(
            GardensSounds.WaterSprinkler,
            Node,
            inGame: true,
            new Volume(LoopVolume)
        );
        m_Audio?.Pause(true);
    }

    public void SetSprinklerState(bool on, bool silent)
    {
        m_Spraying = on;
        Misc.EnableEmission(m_WaterFX, on);
        m_Audio?.Pause(!on);
        if (!silent)
            SoundManager.Instance.CreateAudio(m_ToggleSound, 0, false, Node, true);
    }

    public void ToggleSprinkler(bool silent) => SetSprinklerState(!m_Spraying, silent);

    /// <summary>The jet leaves no wet patch on the ground.</summary>
    public void EnableGroundCover(bool on) { }

    public void SetMuteSounds(bool mute) => m_MuteSounds = mute;

    public bool CheckMuteSounds() => m_MuteSounds;

    public override void OnFixedStep()
    {
        if (!m_Spraying || AdvancedTime.Instance.m_FixedFrame % m_Frame != 0)
            return;
        // A watering that fails is given up; the next one starts afresh.
        SafeRun(() => GardenWatering.Water(m_WateringPhysicsBody, m_FoundTargets, m_SpeedMin, m_SpeedMax));
    }

    public override StateMicroSaveData? GetState() => new BoolMicroSaveData { ValueB = m_Spraying };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is BoolMicroSaveData saved)
            SetSprinklerState(saved.ValueB, silent: true);
    }
}
