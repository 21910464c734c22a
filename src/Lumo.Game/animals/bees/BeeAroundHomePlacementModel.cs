/*
 * Supplies the zigzag flight it inherits with points around the hive and ends that flight after a
 * random 3 to 15 seconds, the flight stepping before the clock in each fixed update. With no hive
 * to circle, construction hands over to PostDrag at once.
 */
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>A bee circles its hive for a while, then thinks again.</summary>
public class BeeAroundHomePlacementModel : BeeZigZagPointPlacementModel
{
    private const float Reach = 2;

    protected float m_Time;

    public override void Construct()
    {
        if (Home() is null)
        {
            m_Parent.CreatePlacementModel("PostDrag");
            return;
        }
        ZigZagConstruct();
        m_Time = Rng.Range(3f, 15f);
        SetProcessing(true);
    }

    public override Vector3 GetRandomPoint()
    {
        if (Home() is not { } home)
            return m_Position;
        // Z is cleared, so the point keeps the hive's own depth.
        var offset = (Vectors.RandomNormal(true) * Reach).WithZ(0);
        return home.Node.Position + offset;
    }

    public override void FixedUpdate()
    {
        ZigZagStep();
        m_Time -= Time.FixedDelta;
        if (m_Time < 0)
            Interupt(null);
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }

    /// <summary>
    /// Null as well when the parent is not a BeeBehaviourModel.
    /// </summary>
    private BeeHome? Home() => (m_Parent as BeeBehaviourModel)?.GetHome();
}
