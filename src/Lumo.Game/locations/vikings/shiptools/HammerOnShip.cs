/*
 * Knocks by playing a clip while the hammer is pressed and touching a tracked surface, with
 * Refresh starting or rewinding it on each change.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Locations;

/// <summary>The hammer on its cord: held against the ship, it knocks away.</summary>
public class HammerOnShip : BoilPistol
{
    public const string WorkClip = "Hammer_Ship";

    [Authored]
    protected ClipPlayer m_Animation = null!;

    protected override void SetUpWork() =>
        m_Contacts.Track(PhysicsBodyType.DynamicInteraction, PhysicsBodyType.DynamicInteraction);

    /// <summary>
    /// Empty so that the base's welding loop is not created.
    /// </summary>
    protected override void CreateSounds() { }

    public override void Refresh()
    {
        if (IsWorking)
            m_Animation.Play(WorkClip);
        else
            ShipToolClips.BackToStart(m_Animation, WorkClip);
    }
}
