using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The drill on its cord: it whirs while held, whines higher and throws chips against the ship.</summary>
public class DrillOnShip : BoilPistol
{
    private const float WorkingPitch = 1.2f;

    /// <summary>The hand drill that runs its own loop while held.</summary>
    [Authored]
    protected Drill m_Drill = null!;

    [Authored]
    protected ParticleEmitter m_Particle = null!;

    protected override void SetUpWork() =>
        m_Contacts.Track(PhysicsBodyType.DynamicInteraction, PhysicsBodyType.DynamicInteraction);

    protected override void CreateSounds() { }

    public override void Refresh()
    {
        Misc.EnableEmission(m_Particle, IsWorking);
        m_Drill.GetAudio()?.SetParameter(new AudioPitch(IsWorking ? WorkingPitch : 1));
    }
}
