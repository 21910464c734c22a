using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The ball lies where it landed for a moment, then flies home.</summary>
public class PandoraBallIdleGroundPlacementModel : StandardIdlePlacementModel
{
    private float m_Time = 2;

    public override void Construct()
    {
        base.Construct();
        SetProcessing(true);
    }

    public override void FixedUpdate()
    {
        m_Time -= Time.FixedDelta;
        if (m_Time > 0)
            return;
        // Once per rest: a ball with no home stays where it lies.
        m_Time = float.MaxValue;
        PandoraBallDownPlacementModel.ReturnBall(true, (PandoraBallBehaviourModel)m_Parent);
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
