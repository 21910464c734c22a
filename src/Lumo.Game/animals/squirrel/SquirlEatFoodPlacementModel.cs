using Lumo.Care;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>The pine cone a squirrel sits down to eat.</summary>
public class SquirlEatFoodParams(PositionBase target) : PlacementModelBaseParams
{
    public PositionBase m_Target = target;
}

/// <summary>A squirrel nibbles a pine cone away in its paws, then hops down and thinks again.</summary>
public class SquirlEatFoodPlacementModel : StandardIdlePlacementModel
{
    /// <summary>The cone is gone this long after the squirrel starts on it.</summary>
    public const float EatDelay = 2;

    protected float m_Time = 1.5f;
    protected bool m_StartedEating;

    public override void Construct()
    {
        base.Construct();
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "EatFruit");
        SetProcessing(true);
        if ((m_Parameters as SquirlEatFoodParams)?.m_Target is not { } cone || !cone.Exists())
            return;
        cone.Node.Get<BehaviourModelBase>()?.InstantFinalization();
        RunChilds<MouthEater>(mouth => mouth.EatFood(cone.Node, EatDelay));
    }

    public override void FixedUpdate()
    {
        if (m_Time > 0)
            m_Time -= Time.FixedDelta;
        if (m_Time > 0)
            return;
        m_Parent.UnLockForced();
        m_Parent.CreatePlacementModel("PostDrag");
    }

    /// <summary>
    /// Before a save it drops to the ground at once, as it would at the end: a fall left under way is taken up afresh
    /// after the load from wherever the save found it.
    /// </summary>
    public override void InstantFinalization()
    {
        m_Parent.UnLockForced();
        m_Parent.CreatePlacementModel("PostDrag")?.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
