using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A chick sits at home until its bird shows itself again, or food it likes turns up.</summary>
public class ComplexBirdSlaveHomeIdlePlacementModel : StandardDynamicPlacementModel
{
    private const float SettleSeconds = 0.3f;

    public virtual bool FoodTest(FoodParameters food) => this.Chick().FoodTest(food);

    public override void Construct()
    {
        this.PlayClip("Idle");
        RunChilds<FlipObjectDragger>(static facing => facing.SetFlip(false));
        TweenAdaptive
            .Begin(GetTransform())
            .Stop()
            .LocalPosition(Vector3.Zero, SettleSeconds)
            .LocalRotation(Vector3.Zero, SettleSeconds)
            .LocalScale(Vector3.One, SettleSeconds)
            .Go();
        SetProcessing(true);
    }

    public override void FixedUpdate()
    {
        var chick = this.Chick();
        if (chick.IsMasterAbout() || chick.SeesFood(FoodTest))
            m_Parent.CreatePlacementModel("PostDrag");
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
