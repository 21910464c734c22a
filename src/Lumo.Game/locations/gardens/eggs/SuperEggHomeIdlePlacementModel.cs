/*
 * Settles an egg in the home found above it, registering the egg before OnHomeIn because homes
 * look up their registered egg there, and gives the home up again in Destruct.
 */
using Lumo.Animals;
using Lumo.Contact;
using Lumo.Creatures;

namespace Lumo.Locations;

/// <summary>An egg rests at the end of its home's track, for as long as nothing sends it out.</summary>
public class SuperEggHomeIdlePlacementModel : AutomaticsTrackIdlePlacementModel
{
    public const string Key = "HomeIdle";
    public const string Reason = "home";

    protected SuperEggsHome? m_Home;

    protected SuperEggBehaviourModel Egg => (SuperEggBehaviourModel)m_Parent;

    public override void Construct()
    {
        base.Construct();
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "Idle");
        m_Home = SuperEggsHome.Above(GetTransform());
        if (m_Home is null)
            return;
        m_Home.RegisterEgg(Egg);
        var flip = m_Home.GetEndFlip();
        Run<FlipObjectDragger>(facing => facing.SetFlip(flip));
        m_Home.OnHomeIn();
    }

    public override void Destruct()
    {
        base.Destruct();
        // The registration is cleared only if it is still this egg's, so a claim another egg has
        // made on the home meanwhile stands.
        if (m_Home is not null && m_Home.GetRegisteredModel() == Egg)
            m_Home.UnregisterEgg();
        m_Parent.Run<PhysicsBody>(static body => body.EnableBy(true, Reason));
    }
}
