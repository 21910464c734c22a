using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>The darting flight toward a target, which pulls ever harder once the flyer is close to it.</summary>
public class BeeZigZagPointNearStatePlacementModel : BeeZigZagPointPlacementModel
{
    private const float PullGrowth = 0.0003f;
    private const float NearDistance = 1.5f;

    /// <summary>Set by the subclass before the first fixed step.</summary>
    protected Node? m_Target;
    protected bool m_NearState;
    protected float m_Speed;

    public override void FixedUpdate() => NearStateStep();

    protected void NearStateStep()
    {
        if (m_NearState)
        {
            m_Speed += PullGrowth;
            m_Position = Maths.MoveTowards(m_Position, m_NextPosition, m_Speed);
        }
        ZigZagStep();
        if (!m_Target.Exists())
            return;
        var near = Vector2.Distance(m_Position.XY(), m_Target.Position.XY()) < NearDistance;
        if (near && !m_NearState)
            m_Speed = 0;
        m_NearState = near;
    }
}
