/*
 * Empties the dragon in the holder, stops the inside emitters, and only then runs the base button
 * action. The dragon is taken out of the holder while its own riders and items are let go, then
 * seated again, so the holder is occupied when the base action starts.
 */
using Lumo.Characters;
using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Creatures;

/// <summary>
/// The dragon kit's button: whoever rides the built dragon, and whatever it holds or wears, drops off before the kit
/// takes the dragon apart.
/// </summary>
public class DragonComposeButton : DragonHouseComposeButton
{
    [Authored]
    private SnapperHolder m_DragonHolder = null!;

    [Authored]
    private List<ParticleEmitter> m_InsideParticles = [];

    public override void Do()
    {
        if (m_DragonHolder.GetAnySnappedSnapper() is { } seated)
            EmptyDragon(seated);
        foreach (var particles in m_InsideParticles)
            Misc.EnableEmission(particles, false);
        base.Do();
    }

    private void EmptyDragon(Snapper seated)
    {
        // A snapper with no parent object stands for itself.
        var dragon = seated.GetParentObject()?.Node ?? seated.Node;
        m_DragonHolder.Release(seated);
        dragon.SetParent(null);
        StaticRunChildsObjectScope<SnapperHolder>(
            dragon.Get<Objects.ObjectBase>(),
            static holder => holder.ReleaseForced()
        );
        StaticRunChildsObjectScope<CharacterTrigger>(
            dragon.Get<Objects.ObjectBase>(),
            static trigger => trigger.UnMountForcedAll()
        );
        // Comes after the forced releases, so they cannot undo this new seating.
        m_DragonHolder.FastSnap(seated);
        StaticRunChildsObjectScope<PhysicsBody>(
            dragon.Get<Objects.ObjectBase>(),
            body => body.EnableBy(false, HashText)
        );
    }
}
