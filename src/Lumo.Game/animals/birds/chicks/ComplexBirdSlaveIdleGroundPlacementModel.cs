using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A chick rests on the ground for as long as its bird rests on the ground, unless it spots food.</summary>
public class ComplexBirdSlaveIdleGroundPlacementModel : StandardIdlePlacementModel, IChickChoice
{
    public virtual bool FoodTest(FoodParameters food) => this.Chick().FoodTest(food);

    public override void Construct()
    {
        base.Construct();
        SetProcessing(true);
        this.PlayClip("Idle");
    }

    public bool WantsChoice()
    {
        var chick = this.Chick();
        return !chick.IsMasterResting() || chick.SeesFood(FoodTest);
    }

    public override void FixedUpdate()
    {
        if (WantsChoice())
            m_Parent.CreatePlacementModel("PostDrag");
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
