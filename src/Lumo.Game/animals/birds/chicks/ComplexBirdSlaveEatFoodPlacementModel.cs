using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A chick drops beside its food and pecks at it for a few seconds, then decides again.</summary>
public class ComplexBirdSlaveEatFoodPlacementModel : StandardGravityPlacementModel
{
    private const float MealSeconds = 3;

    protected float m_Time = MealSeconds;

    public override void Construct()
    {
        base.Construct();
        this.PlayClip("Eat");
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (m_Time <= 0)
            return;
        m_Time -= Time.FixedDelta;
        if (m_Time > 0)
            return;
        m_Parent.UnLockForced();
        m_Parent.CreatePlacementModel("PostDrag");
    }

    /// <summary>Landed, the chick stays with its meal: no next model is asked for here.</summary>
    public override void AllTweensFinished()
    {
        m_Parent.UnLockBySession(LockKey);
        RefreshBodies();
        OwnPosition.RegisterToOrdering(true);
    }

    /// <summary>
    /// Away from a save the meal is over, and what the chick chose next is finished too, as a flight home ends inside;
    /// only a further meal is left to be fetched after the load, so that no chain of meals runs on here. A chick still
    /// dropping to its meal holds the fall's lock, which would refuse the next choice and leave this meal to be
    /// finished again and again: it is let go first, as when the meal ends in play.
    /// </summary>
    public override void InstantFinalization()
    {
        m_Parent.UnLockForced();
        m_Parent.CreatePlacementModel("PostDrag");
        if (m_Parent.GetCurModelType() is not ("TakeFood" or "EatFood"))
            m_Parent.InstantFinalization();
    }
}
