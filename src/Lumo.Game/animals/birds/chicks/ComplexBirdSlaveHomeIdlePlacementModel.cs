using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A chick sits at home until its bird shows itself again, or food it likes turns up.</summary>
public class ComplexBirdSlaveHomeIdlePlacementModel : StandardDynamicPlacementModel, IChickChoice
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

    /// <summary>
    /// Its bird back in sight. Food in sight of the nest is left for its steps to find: a place is first set out with
    /// food lying in sight of the nests, for the chicks to be seen fetching.
    /// </summary>
    public bool WantsChoice() => this.Chick().IsMasterAbout();

    public override void FixedUpdate()
    {
        if (WantsChoice() || this.Chick().SeesFood(FoodTest))
            m_Parent.CreatePlacementModel("PostDrag");
    }

    /// <summary>A save finds the chick settled on its seat, not part way there.</summary>
    public override void InstantFinalization()
    {
        var node = GetTransform();
        node.Get<TweenAdaptive>()?.Stop();
        (node.LocalPosition, node.LocalEulerAngles, node.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
