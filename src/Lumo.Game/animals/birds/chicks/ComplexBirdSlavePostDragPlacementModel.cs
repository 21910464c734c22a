using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A chick decides what to do next: fetch food, fly round its bird in the air, go to it on the ground, or fly home;
/// with none of these it glides and hovers.
/// </summary>
public class ComplexBirdSlavePostDragPlacementModel : LeviathanInertionPostDragPlacementModel
{
    public virtual bool FoodTest(FoodParameters food) => this.Chick().FoodTest(food);

    public override void Construct()
    {
        if (NextKey() is { } key)
            m_Parent.CreatePlacementModel(key);
        else
            base.Construct();
    }

    private string? NextKey()
    {
        var chick = this.Chick();
        if (chick.FindFood(FoodTest) is not null)
            return "TakeFood";
        // A bird on another floor is out of its chick's sight.
        if (chick.IsMasterFlying() && IsOnOwnFloor(chick.GetMasterDragPosition()))
            return "FollowMasterFly";
        if (chick.IsMasterResting() && IsOnOwnFloor(chick.GetMasterIdlePosition()))
            return "FollowMasterGround";
        // A chick carried off to where its kind has no home stays about where it was let go.
        if (FoodHub.Instance is not null && chick.GetHome() is { } home && IsOnOwnFloor(home.Node.Position.XY()))
            return "Home";
        return null;
    }

    private bool IsOnOwnFloor(Vector2 place) =>
        CameraControll.Instance.OrNull()?.Floorer is not { } floors
        || floors.GetFloorByPosition(place.WithZ(0)) == floors.GetFloorByPosition(GetTransform().Position);
}
