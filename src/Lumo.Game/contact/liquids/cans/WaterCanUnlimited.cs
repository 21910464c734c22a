/*
 * Waters containers under the spray at regular fixed steps while the can is spilling.
 * ToggleSpilling is the one switch for spray, sound and the m_Spilling flag; the finger uses it
 * directly, and hand mounting and the tray reach it through ToggleAllUnder. OnFixedStep reads the
 * flag and runs Water, which first gathers the containers touched by the watering body and then
 * raises their levels.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>Lets an endless can water what only magic water will feed.</summary>
public sealed class WaterCan_Magical : Component;

/// <summary>A can that never runs dry and waters everything under its spray.</summary>
public class WaterCanUnlimited : InteractableObject
{
    private const float TiltAngle = 40;
    private const float TiltTime = 0.3f;
    private const float SprinkleVolume = 0.4f;

    [Authored]
    private int m_SpeedMin = 10;

    [Authored]
    private int m_SpeedMax = 100;

    /// <summary>Fixed steps from one watering to the next.</summary>
    [Authored]
    private int m_Frame = 5;

    [Authored]
    private Node m_RotatorTransform = null!;

    [Authored]
    private ParticleEmitter m_Particles = null!;

    [Authored]
    private PhysicsBody m_WateringPhysicsBody = null!;

    private bool m_Spilling;
    /// <summary>
    /// Used only within Water and cleared on each run; a field so that the set is reused.
    /// </summary>
    private readonly HashSet<LiquidContainer> m_FoundTargets = [];
    private AudioElement? m_Audio;

    public override void Init()
    {
        m_Audio = SoundManager.Instance.CreateAudioLoop(
            GardensSounds.WaterSprinkler,
            Node,
            inGame: true,
            new Volume(SprinkleVolume)
        );
        // The loop starts paused and is heard only once ToggleSpilling turns it on.
        m_Audio?.Pause(true);
    }

    public static void ToggleAllUnder(Node thing, bool on)
    {
        // Reaches inactive cans too, so they are already in the right state when they are shown.
        foreach (var can in thing.GetAllInChildren<WaterCanUnlimited>(includeInactive: true))
            can.ToggleSpilling(on);
    }

    public void ToggleSpilling(bool on)
    {
        Misc.EnableEmission(m_Particles, on);
        m_Audio?.Pause(!on);
        m_Spilling = on;
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        TiltTo(TiltAngle);
        ToggleSpilling(true);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        TiltTo(0);
        ToggleSpilling(false);
    }

    public override void OnFixedStep()
    {
        // With m_Frame at 5, watering falls on fixed frames 5, 10, 15 and so on. m_Frame must not
        // be 0, since the remainder would throw, and outside SafeRun.
        if (m_Spilling && AdvancedTime.Instance.GetFixedFrame() % m_Frame == 0)
            // A tick that fails is given up; the next one starts afresh.
            SafeRun(Water);
    }

    private void Water()
    {
        // A can in a character's hand has no drag to keep its surroundings fresh.
        m_WateringPhysicsBody.Refresh();
        // Not read below, but held until the method returns, so it spans both the collision query
        // and the watering.
        using var zone = BodyQueries.Around(
            m_WateringPhysicsBody.GetBoundingPosition(),
            m_WateringPhysicsBody.GetBoundingRadius(),
            PhysicsBodyType.DynamicInteraction
        );
        m_FoundTargets.Clear();
        foreach (
            var body in PhysicsBroadphase.Instance.GetCollisions(
                m_WateringPhysicsBody,
                PhysicsBodyType.DynamicInteraction
            )
        )
        {
            // A container may have several bodies in the spray; the set keeps it from being
            // watered once for each.
            if (LiquidContainer.ContainerOf(body) is { } container && Waters(container))
                m_FoundTargets.Add(container);
        }
        // Watering waits until the collisions have been walked through, so level changes do not
        // run during that loop. Each container gets its own random amount, by default from about
        // 0.01 to 0.1 of a unit, and the null parameters clear its recipe if the level changes.
        foreach (var container in m_FoundTargets)
            container.ChangeLiquidLevel(
                Rng.Range(m_SpeedMin, m_SpeedMax),
                null,
                null,
                LiquidContainer.WaterColor,
                false
            );
    }

    /// <summary>
    /// Containers that take from FoodBigContainer are watered by any can; those that take only from
    /// MagicalWaterCan need the marker component on this can's node.
    /// </summary>
    private bool Waters(LiquidContainer container) =>
        container.TakesFrom(LiquidContainerType.FoodBigContainer)
        || (container.TakesFrom(LiquidContainerType.MagicalWaterCan) && Get<WaterCan_Magical>() is not null);

    /// <summary>
    /// Stop comes before the new turn, so that a quick release does not set two turns against each
    /// other.
    /// </summary>
    private void TiltTo(float angle) =>
        TweenAdaptive.Begin(m_RotatorTransform).Stop().LocalRotation(new Vector3(0, 0, angle), TiltTime).Go();
}
