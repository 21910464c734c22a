using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The dragon's head goes down to food on the island or in the water and eats it there.</summary>
public class SnakeDragonEatFoodPlacementModel : SnakeDragonTakeAndPlacementModelBase
{
    public override void SnapObject()
    {
        if (Target.Exists())
            Dragon.GetEater().EatFood(Target!.Node, 0);
        m_AnimationState = int.MaxValue;
        Logic.StartNewAction(false);
    }

    public override bool IsObjectStillAvailable()
    {
        if (Target is DynamicObject food && food.Exists())
        {
            var island = RegisterManager.Find<SnakeDragonRegistrator>();
            if (island?.GetFood().Contains(food) == true || food.Node.Parent?.Get<PositionHub>() is not null)
                return true;
        }
        ExtraFinalize();
        return false;
    }
}
