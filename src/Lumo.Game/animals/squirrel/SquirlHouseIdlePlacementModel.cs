using Lumo.Creatures;
using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>A squirrel snug in its house: out again for a cone in sight, or once in a while anyway.</summary>
public class SquirlHouseIdlePlacementModel : AutomaticsTrackIdlePlacementModel
{
    private const float LookTime = 4;
    private const int Draws = 1000;
    private const int OutChance = 50;

    public override float GetIdleTime() => LookTime;

    public override void Construct()
    {
        base.Construct();
        Run<FlipObjectDragger>(static facing => facing.SetFlip(true));
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "House");
    }

    public override void IdleEnd()
    {
        var cone = ((SquirlBehaviourModel)m_Parent).SeesACone();
        if (Rng.Range(0, Draws) < OutChance || cone)
            m_Parent.CreatePlacementModel("HouseOut");
        else
            m_Time = GetIdleTime();
    }
}
