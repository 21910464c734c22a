using Lumo.Characters;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Animals;

/// <summary>
/// The gardens' frog: it sits by its swarm of flies and catches them one by one with its tongue, and when the swarm
/// has flown off it hops after it.
/// </summary>
public class FrogBehaviourModel : PrimitiveCharacterBehaviourModel
{
    /// <summary>How near the swarm's point it sits to hunt.</summary>
    public const float ActionRange = 2.3f;

    [Authored]
    protected FrogHome? m_Home;

    public FrogBehaviourModel()
    {
        Add<FrogDragPlacementModel>("InputDown");
        Add<FrogDecisionIdlePlacementModel>("IdleGround");
        Add<FrogIdlePlacementModel>("Idle");
        Add<FrogHomePlacementModel>("Home");
        Add<FrogHomeIdlePlacementModel>("HomeIdle");
    }

    public override void PreSave()
    {
        base.PreSave();
        (GetCurModel() as AutomaticsMovePlacementModel)?.ReadyForSave();
    }

    /// <summary>The swarm, found in the place on first need.</summary>
    public virtual AutomaticsGardensHome? GetHome()
    {
        if (!m_Home.Exists())
            m_Home = Stage.FindFirst<FrogHome>(includeInactive: true);
        return m_Home;
    }

    public bool IsInActionRange() =>
        GetHome() is { } home && Vector2.Distance(home.GetHomePosition().XY(), Node.Position.XY()) < ActionRange;

    /// <summary>Plays a clip on every clip player of the frog's body; the clip's length.</summary>
    public float PlayAll(string clip) => AutomaticsMovePlacementModel.PlayOn(this, clip);
}
