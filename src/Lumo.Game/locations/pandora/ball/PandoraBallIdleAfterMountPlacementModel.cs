using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The ball in someone's arms or on a stand; carried off the pitch, it flies home.</summary>
public class PandoraBallIdleAfterMountPlacementModel : PlacementModelBase
{
    private const int StepsBetweenTests = 10;

    public override void Construct() => SetProcessing(true);

    public override void FixedUpdate()
    {
        if (AdvancedTime.Instance.GetFixedFrame() % StepsBetweenTests != 0)
            return;
        PandoraBallDownPlacementModel.PlayGroundTest(
            GetTransform().Position,
            (PandoraBallBehaviourModel)m_Parent,
            clearInertion: true
        );
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
