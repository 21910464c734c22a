using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Locations;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A mouse on the ground chooses: food to fetch while its store has room, its load home, a potter on garden ground,
/// or else a rest. It fetches again at once after a load is taken off it, and goes home from anywhere on its floor.
/// </summary>
public class MouseDecisionIdlePlacementModel : HogDecisionIdlePlacementModel
{
    private MouseBehaviourModel Mouse => (MouseBehaviourModel)m_Parent;

    public override void Construct()
    {
        var home = Mouse.GetHome();
        var onActivityGround = GetTransform().Parent?.Get<GardenActivityMarker>() is not null;
        // Off its home's floor the food and the way home are out of reach: the walk would rise through the air.
        if (home is not null && IsOnFloorOf(home))
        {
            if (Mouse.IsWorthATrip())
            {
                m_Parent.CreatePlacementModel("TakeFruit");
                return;
            }
            if (Mouse.IsCarrying())
            {
                m_Parent.CreatePlacementModel("Home");
                return;
            }
            if (onActivityGround)
            {
                m_Parent.CreatePlacementModel("RandomPointIdle");
                return;
            }
        }
        StandardConstruct();
        StartAnimation();
    }

    public override void StartAnimation() =>
        AutomaticsMovePlacementModel.PlayOn(m_Parent, Mouse.IsCarrying() ? "IdleWithFruit" : "Idle");
}
