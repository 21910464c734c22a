/*
 * Runs the touch zone, particles and sound of a held paint bottle. A press opens the zone and, if
 * paint is left, starts the passive particles and the quiet loop; release ends them.
 * AcrylicsPaintReceiver calls FireSprayFX after each painting, which raises the loop to full
 * volume for a second, then either quiets it again or, for an empty bottle, ends the effects. The
 * loop is made once in Init and afterwards only paused, resumed or changed in volume.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A paint bottle's nozzle. Held, it lets the bottle feel what it touches near the finger and hisses softly; after a
/// painting it sprays a burst, and when the bottle has run dry it sputters out.
/// </summary>
public class AcrylicsSprayer : InteractableObject
{
    public const string Hint = "AcrylicSprayerHint";
    private const float SimulationRange = 3;
    private const float QuietVolume = 0.2f;
    private const float BurstTime = 1;
    private const float EndSoundDelay = 0.5f;

    [Authored]
    private ParticleEmitter? m_PassiveParticles;

    [Authored]
    private ParticleEmitter? m_ActiveParticles;

    [Authored]
    private ParticleEmitter? m_EndParticles;

    /// <summary>The spray loop.</summary>
    [Authored]
    private string m_Sound = PickSounds.Null;

    /// <summary>
    /// Filled once in OnCreate; each press, move and release is then passed on to what it holds.
    /// </summary>
    private readonly List<DynamicSimulationEntity> m_DynamicSimulations = [];
    private AudioElement? m_Audio;

    public override void OnCreate()
    {
        base.OnCreate();
        m_DynamicSimulations.Add(
            new DynamicSimulationEntity(PhysicsBodyType.Coloring, PhysicsBodyType.Coloring, onlySelfTracking: false)
        );
    }

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.CreateAudioLoop(m_Sound, Node, true, new Volume(QuietVolume));
        // The loop starts paused so that nothing is heard before a press.
        m_Audio?.Pause(true);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        // Done before the empty check, so an empty bottle still gets its zone, which ActionStay
        // and ActionUp go on to update and stop.
        foreach (var simulation in m_DynamicSimulations)
            simulation.Create(position, Node);
        if (CheckIfAcrylicsEmpty())
            return;
        if (m_PassiveParticles.Exists())
            Misc.EnableEmission(m_PassiveParticles, true);
        m_Audio?.Pause(false);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        foreach (var simulation in m_DynamicSimulations)
            simulation.Update(position);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        foreach (var simulation in m_DynamicSimulations)
            simulation.Stop(position, Node);
        StopFx();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var simulation in m_DynamicSimulations)
            simulation.Clear();
    }

    public void FireSprayFX()
    {
        HintsManager.Instance.OrNull()?.FinalizeKey(Hint);
        // A painting during an earlier burst starts the second afresh; otherwise the older routine
        // would lower the volume in the middle of the new burst.
        StopAllRoutines();
        StartRoutine(Spray());
    }

    /// <summary>Whether no paint above the least a painting leaves is in the bottle.</summary>
    public bool CheckIfAcrylicsEmpty() =>
        !Node.GetAllInChildren<Acrylics>(includeInactive: true)
            .Exists(bottle => bottle.GetFillRate() > AcrylicsPaintReceiver.LeastPaint);

    public void StopFx()
    {
        if (m_PassiveParticles.Exists())
            Misc.EnableEmission(m_PassiveParticles, false);
        m_Audio?.Pause(true);
    }

    private IEnumerator<Wait> Spray()
    {
        m_ActiveParticles.OrNull()?.Play();
        m_Audio?.SetParameter(new Volume(1));
        yield return Wait.Seconds(BurstTime);
        // Checked after the burst, by when the painting has lowered the level. A bottle left at
        // exactly LeastPaint counts as empty, so its hiss stops even while it is still held.
        if (CheckIfAcrylicsEmpty())
        {
            StopFx();
            // The manager may have gone during the wait.
            if (SoundManager.Instance.Exists())
                SoundManager.Instance.CreateAudio(GardensSounds.SprayEnd, EndSoundDelay, false, Node, true);
            m_EndParticles.OrNull()?.Play();
        }
        else
            m_Audio?.SetParameter(new Volume(QuietVolume));
    }
}
