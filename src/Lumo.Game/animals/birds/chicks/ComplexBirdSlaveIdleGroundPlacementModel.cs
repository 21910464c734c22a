using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A chick rests on the ground for as long as its bird rests on the ground, unless it spots food.</summary>
public class ComplexBirdSlaveIdleGroundPlacementModel : StandardIdlePlacementModel
{
    public virtual bool FoodTest(FoodParameters food) => this.Chick().FoodTest(food);

    public override void Construct()
    {
        base.Construct();
        SetProcessing(true);
        this.PlayClip("Idle");
    }

    public override void FixedUpdate()
    {
        var chick = this.Chick();
        if (!chick.IsMasterResting() || chick.SeesFood(FoodTest))
            m_Parent.CreatePlacementModel("PostDrag");
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
