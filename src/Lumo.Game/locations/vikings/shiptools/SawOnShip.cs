/*
 * Adds a clip, a sound loop and sawdust to the base tool's working state. Refresh switches all
 * three together, so they run only while the saw is pressed and touching a tracked surface.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The hand saw on its cord: held against the ship, it saws to and fro and sheds sawdust.</summary>
public class SawOnShip : BoilPistol
{
    public const string WorkClip = "Saw_Ship";

    [Authored]
    protected ClipPlayer m_Animation = null!;

    [Authored]
    protected ParticleEmitter m_Particle = null!;

    /// <summary>
    /// Null until Init has called CreateSounds, so Refresh allows for a missing loop.
    /// </summary>
    protected AudioElement? m_SawAudio;

    protected override void SetUpWork() =>
        m_Contacts.Track(PhysicsBodyType.DynamicInteraction, PhysicsBodyType.DynamicInteraction);

    protected override void CreateSounds() =>
        m_SawAudio = SoundManager.Instance.CreateAudioLoop(VikingSounds.SawSwing, Node, inGame: true);

    public override void Refresh()
    {
        m_SawAudio?.Pause(!IsWorking);
        Misc.EnableEmission(m_Particle, IsWorking);
        // Rewinding off the ship keeps the saw from stopping in mid-stroke.
        if (IsWorking)
            m_Animation.Play(WorkClip);
        else
            ShipToolClips.BackToStart(m_Animation, WorkClip);
    }
}
