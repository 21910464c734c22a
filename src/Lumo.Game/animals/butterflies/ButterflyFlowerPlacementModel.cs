using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A butterfly flies to the nearest free flower close by and lands on it.</summary>
public class ButterflyFlowerPlacementModel : BeeFlowerPlacementModel
{
    public override void Construct()
    {
        var position = GetTransform().Position.XY();
        m_Target = RegisterManager
            .Find<FlowersRegistrator>()
            ?.RegisterBee(this, position, ButterflyPostDragPlacementModel.FlowerReach, nearest: true);
        if (m_Target is null)
        {
            m_Parent.CreatePlacementModel("PostDrag");
            return;
        }
        ZigZagConstruct();
    }
}
