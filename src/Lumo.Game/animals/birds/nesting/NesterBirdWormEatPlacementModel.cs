using Lumo.Care;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A nesting bird drops onto its worm and eats it, then flies off about its spot again.</summary>
public class NesterBirdWormEatPlacementModel : StandardGravityPlacementModel
{
    private const float MealSeconds = 2;

    private float m_Time = MealSeconds;

    public override void Construct()
    {
        var worm = this.Nester().GetWorm();
        base.Construct();
        this.PlayClip("Eat");
        if (worm is null)
            return;
        foreach (var mouth in m_Parent.GetAllInChildren<MouthEater>(includeInactive: true))
            mouth.EatFood(worm.Node, MealSeconds);
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        m_Time -= Time.FixedDelta;
        if (m_Time >= 0)
            return;
        m_Parent.UnLockForced();
        m_Parent.CreatePlacementModel("PostDragFly");
    }

    /// <summary>
    /// It comes down on the worm's floor: while the view travels, that floor's ground is off and a search would find
    /// the other floor's.
    /// </summary>
    protected override GravityManager.GravityFinalPosition SearchLanding() =>
        VikingsChickenPostDragPlacementModel.KeepToOwnFloor(this, base.SearchLanding());

    /// <summary>
    /// The bird stays down over its meal for the whole time, landed or not; landed, its touch shapes come down to it,
    /// fitted to the size it has grown to, since nothing else moves them until it flies off.
    /// </summary>
    public override void AllTweensFinished() => RefitBodies();
}
