using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A hedgehog hops out of its home along the track, untouchable until it is outside.</summary>
public class HogHomeOutPlacementModel : AutomaticsTrackOutPlacementModel
{
    private const string Reason = "home";

    protected bool m_InvertFlip;

    protected HogBehaviourModel Hog => (HogBehaviourModel)m_Parent;

    public override Node[]? GetTrack() => Hog.GetHome()?.m_Track;

    /// <summary>Everything but the hops is set first: a hop that ends at once hands over before this returns.</summary>
    public override void Construct()
    {
        Run<FlipObjectDragger>(facing => facing.SetFlip(!m_InvertFlip));
        RunChilds<PhysicsBody>(static body => body.EnableBy(false, Reason));
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "Run");
        base.Construct();
    }

    public override PlacementModelBase? Finalizing() =>
        m_Parent.CreatePlacementModel("IdleGroundAlt", "", new AutomaticsTrackOutMarkParams());

    public override void Destruct()
    {
        base.Destruct();
        RunChilds<PhysicsBody>(static body => body.EnableBy(true, Reason));
    }
}
