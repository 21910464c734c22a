using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The hook goes back to hang by the rod, and stays there until the line is drawn out again.</summary>
public class FishingLineReturnBackPlacementModel : FishingLinePlacementModelBase
{
    protected Vector3 m_HomePosition;
    protected bool m_Idle;

    public override void Construct()
    {
        base.Construct();
        m_HomePosition = Line.GetHomePosition();
        m_Logic.PlayIdleAnimation();
        SetProcessing(true);
    }

    public override void Update()
    {
        base.Update();
        MoveAtomToward(m_HomePosition.XY());
        RefreshCollider();
        RefreshHook();
    }
}
