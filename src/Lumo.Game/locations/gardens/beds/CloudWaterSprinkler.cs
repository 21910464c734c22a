using Lumo.Application;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A little rain cloud over the beds: it rains, and smiles, for as long as a finger holds it.</summary>
public class CloudWaterSprinkler : InteractableObject
{
    [Authored]
    public ParticleEmitter m_Particles = null!;

    [Authored]
    public int m_SpeedMin = 10;

    /// <summary>Exclusive.</summary>
    [Authored]
    public int m_SpeedMax = 100;

    /// <summary>Fixed steps from one watering to the next.</summary>
    [Authored]
    public int m_Frame = 5;

    [Authored]
    public PhysicsBody m_WateringPhysicsBody = null!;

    [Authored]
    public Node m_IdleFace = null!;

    [Authored]
    public Node m_PressedFace = null!;

    /// <summary>The cloud wanders by this on its own.</summary>
    [Authored]
    public RandomZigZagEntity? m_ZigZagMovement;

    private bool m_Spraying;
    private readonly HashSet<LiquidContainer> m_FoundTargets = [];
    private AudioElement? m_RainAudio;

    public bool IsSpraying() => m_Spraying;

    public override void Init()
    {
        base.Init();
        m_RainAudio = SoundManager.Instance.CreateAudioLoop(MountainSounds.Floor3.CloudRain, Node, inGame: true);
        m_RainAudio?.Pause(true);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SetPressed(true);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        SetPressed(false);
    }

    public void SetPressed(bool value)
    {
        m_RainAudio?.Pause(!value);
        m_IdleFace.SetActive(!value);
        m_PressedFace.SetActive(value);
        m_Spraying = value;
        Misc.EnableEmission(m_Particles, value);
    }

    public override void OnFixedStep()
    {
        if (!m_Spraying)
            return;
        // The cloud wanders as it rains: its wet area must follow it.
        RunChilds<PhysicsBody>(static body => body.Refresh());
        if (AdvancedTime.Instance.m_FixedFrame % m_Frame == 0)
            GardenWatering.Water(m_WateringPhysicsBody, m_FoundTargets, m_SpeedMin, m_SpeedMax);
    }
}
