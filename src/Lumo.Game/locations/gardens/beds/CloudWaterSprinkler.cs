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
    /// <summary>How fast a cloud let go of below its sky rises back, in units a second.</summary>
    public const float RisingSpeed = 2;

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

    /// <summary>Where it was placed over the bed, in its parent's space.</summary>
    private Vector3 m_Sky;

    /// <summary>Where its drifting part was when its bodies last took up their places.</summary>
    private Vector3 m_BodiesAt;

    public bool IsSpraying() => m_Spraying;

    public override void OnCreate() => m_Sky = Node.LocalPosition;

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

    /// <summary>
    /// A cloud may be led anywhere, but let go below its sky it rises back up over the bed, so that it never stays
    /// down over what lies on the ground, where it would hide it from the finger.
    /// </summary>
    public override void OnStep()
    {
        if (m_Pressed || Get<PositionBase>() is not { } place)
            return;
        var sky = (Node.Parent?.ToWorld(m_Sky) ?? m_Sky).Y;
        var at = place.GetGamePosition();
        if (at.Y >= sky)
            return;
        var rise = MathF.Min(sky - at.Y, RisingSpeed * Time.Delta);
        place.SetGamePosition(at with { Y = at.Y + rise });
        // Its wandering goes up with it; its bodies follow at the next fixed step.
        RunChilds<RandomZigZagEntity>(drift => drift.Displace(new Vector2(0, rise)));
    }

    public override void OnFixedStep()
    {
        FollowWithBodies();
        if (!m_Spraying)
            return;
        if (AdvancedTime.Instance.m_FixedFrame % m_Frame == 0)
            GardenWatering.Water(m_WateringPhysicsBody, m_FoundTargets, m_SpeedMin, m_SpeedMax);
    }

    /// <summary>
    /// The cloud wanders, rises and rains as it goes: its touch shape and wet area keep up with it whenever it has
    /// moved, so that a finger on the cloud as it is drawn takes it, between showers too.
    /// </summary>
    private void FollowWithBodies()
    {
        var at = (m_ZigZagMovement.OrNull()?.Node ?? Node).Position;
        if (!m_Spraying && at == m_BodiesAt)
            return;
        m_BodiesAt = at;
        RunChilds<PhysicsBody>(static body => body.Refresh());
    }
}
