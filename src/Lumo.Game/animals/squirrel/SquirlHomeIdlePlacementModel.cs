using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>A squirrel on its seat at the top of the trunk: down for a cone in sight, now and then into its house.</summary>
public class SquirlHomeIdlePlacementModel : AutomaticsTrackIdlePlacementModel
{
    private const int Draws = 1000;
    private const int HouseChance = 100;

    public override float GetIdleTime() => 1;

    public override void Construct()
    {
        base.Construct();
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "Idle");
        RefreshBodies();
    }

    public override void IdleEnd()
    {
        var cone = ((SquirlBehaviourModel)m_Parent).SeesACone();
        var r = Rng.Range(0, Draws);
        if (cone)
            m_Parent.CreatePlacementModel("HomeOut");
        else if (r < HouseChance)
            m_Parent.CreatePlacementModel("HouseIn");
        else
            m_Time = GetIdleTime();
    }
}
