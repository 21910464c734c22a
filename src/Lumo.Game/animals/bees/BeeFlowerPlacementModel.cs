/*
 * Reserves a flower with FlowersRegistrator, zigzags towards it and hands over to FlowerIdle on
 * arrival. Each fixed step checks the time limit first, then runs the near-state step and measures
 * the distance left. Destruct gives the reservation back.
 */
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>A bee flies to a free flower it has reserved and lands on it; butterflies fly the same way.</summary>
public class BeeFlowerPlacementModel : BeeZigZagPointNearStatePlacementModel
{
    private const float GiveUpTime = 15;
    private const float Spread = 1.5f;
    private const float Landed = 0.1f;

    protected float m_Time;

    public override void Construct()
    {
        m_Target = RegisterManager.Find<FlowersRegistrator>()?.RegisterBee(this);
        if (m_Target is null)
        {
            m_Parent.CreatePlacementModel("PostDrag");
            return;
        }
        ZigZagConstruct();
    }

    public override Vector3 GetRandomPoint()
    {
        if (!m_Target.Exists())
            return m_Position;
        // Far off, the aim scatters around the flower; in the near state it is the flower itself,
        // since landing takes a distance below 0.1.
        return m_NearState ? m_Target.Position : m_Target.Position + Vectors.RandomNormal(false) * Spread;
    }

    public override void FixedUpdate()
    {
        m_Time += Time.FixedDelta;
        if (m_Time > GiveUpTime)
        {
            Interupt(null);
            return;
        }
        NearStateStep();
        CheckDistance();
    }

    /// <summary>Close enough, the flyer takes the flower as its perch.</summary>
    public virtual void CheckDistance()
    {
        // Depth is left out: only X and Y decide, and a distance of exactly 0.1 still flies on.
        if (!m_Target.Exists() || Vector2.Distance(m_Position.XY(), m_Target.Position.XY()) >= Landed)
            return;
        // The parent must be set before the hand-over, because FlowerIdle takes its flower from
        // the transform's parent.
        GetTransform().SetParent(m_Target);
        Finalizing();
    }

    public virtual PlacementModelBase? Finalizing() => m_Parent.CreatePlacementModel("FlowerIdle");

    /// <summary>A save finds the bee already on its flower.</summary>
    public override void InstantFinalization()
    {
        LeaveOrdering();
        var node = GetTransform();
        node.Get<Foundation.TweenAdaptive>()?.Stop();
        if (m_Target.Exists())
        {
            node.SetParent(m_Target);
            // Zero is the flower's own point only because the parent was set first.
            node.LocalPosition = Vector3.Zero;
        }
        Finalizing()?.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        RegisterManager.Find<FlowersRegistrator>()?.UnregisterBee(this);
    }
}
