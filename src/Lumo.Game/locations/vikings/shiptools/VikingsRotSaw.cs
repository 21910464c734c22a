using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The round saw on its cord: its blade spins while held, and it sparks and screams against the ship.</summary>
public class VikingsRotSaw : BoilPistol
{
    [Authored]
    protected ClipPlayer m_Animation = null!;

    protected override void SetUpWork() =>
        m_Contacts.Track(PhysicsBodyType.DynamicInteraction, PhysicsBodyType.DynamicInteraction);

    protected override void CreateSounds() => m_Audio = CreateLoop(VikingSounds.SawRun);

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Animation.Play();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Animation.Stop();
    }
}
