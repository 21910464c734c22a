using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A hedgehog on the ground chooses once what to do: fetch food, carry its load home, wander off from its door,
/// potter about on garden ground, or else rest until it is touched.
/// </summary>
public class HogDecisionIdlePlacementModel : StandardIdlePlacementModel
{
    /// <summary>Beyond this the hedgehog does not set off home with its load.</summary>
    public const float HomeReach = 10;

    protected HogBehaviourModel Hog => (HogBehaviourModel)m_Parent;

    public override void Construct()
    {
        var home = Hog.GetHome();
        var onActivityGround = GetTransform().Parent?.Get<GardenActivityMarker>() is not null;
        var outOfHome = m_Parameters is AutomaticsTrackOutMarkParams;
        var holder = m_Parent.Get<SnapperHolder>();
        var freeSpot = holder is not null && holder.GetFreeSpotIndex(null) >= 0;
        var carrying = holder?.GetAnySnappedSnapper() is not null;
        var cooling = Time.Now - Hog.GetReleaseTime() < HogBehaviourModel.ReleasePause;
        // On another floor the home and the food of its lawns are out of reach: the walk would rise through the air.
        if (home is null || !IsOnFloorOf(home))
        {
            Rest();
            return;
        }
        var food = FoodHub.Instance?.FindFood(m_Parent, home.m_FruitRange, FoodTest) is not null;
        if (!cooling && food && freeSpot)
            m_Parent.CreatePlacementModel("TakeFruit");
        // A full back cannot take the food in sight: the load goes home rather than waiting beside it for ever, after
        // a little wander outside when it has just come out.
        else if (carrying && (!food || (!freeSpot && !outOfHome)) && IsNearHome(home))
            m_Parent.CreatePlacementModel("Home");
        else if (outOfHome)
            m_Parent.CreatePlacementModel("RandomPoint");
        else if (onActivityGround)
            m_Parent.CreatePlacementModel("RandomPointIdle");
        else
            Rest();
    }

    public virtual bool FoodTest(FoodParameters food) => Hog.FoodTest(food);

    public virtual void StartAnimation() => AutomaticsMovePlacementModel.PlayOn(m_Parent, "Idle");

    private bool IsNearHome(AutomaticsGardensHome home) =>
        Vector2.Distance(GetTransform().Position.XY(), home.Node.Position.XY()) < HomeReach;

    protected bool IsOnFloorOf(AutomaticsGardensHome home) =>
        CameraControll.Instance.OrNull()?.Floorer is not { } floors
        || floors.GetFloorByPosition(GetTransform().Position) == floors.GetFloorByPosition(home.Node.Position);

    private void Rest()
    {
        StandardConstruct();
        StartAnimation();
    }
}
