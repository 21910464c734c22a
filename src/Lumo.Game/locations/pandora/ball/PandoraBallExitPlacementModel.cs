namespace Lumo.Locations;

/// <summary>
/// The ball flies off the pitch while a cup is won, out of reach of fingers. Saved meanwhile, it is saved on its way
/// home.
/// </summary>
public class PandoraBallExitPlacementModel : PandoraBallAutoFlyPlacementModel
{
    private PandoraBallBehaviourModel Ball => (PandoraBallBehaviourModel)m_Parent;

    public override void Construct()
    {
        if (Caller is null)
            return;
        base.Construct();
        Ball.EnableClick(false);
    }

    public override void Destruct()
    {
        Ball.EnableClick(true);
        base.Destruct();
    }

    public override void InstantFinalization() =>
        PandoraBallDownPlacementModel.ReturnBall(true, Ball)?.InstantFinalization();
}
