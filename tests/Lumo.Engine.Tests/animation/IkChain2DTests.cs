/*
 * Tests a chain of two bones by calling Step directly, with no frames run. StepsToReach places the
 * target and steps until Step returns true, giving the number of steps taken, or -1 if the limit
 * runs out. The tests then check where the hand ended, how far the joints turned and that the
 * upper bone kept its length.
 */
using Lumo.Engine.Animation;

namespace Lumo.Engine.Tests;

public sealed class IkChain2DTests : EngineTest
{
    private readonly Node m_Root;
    private readonly Node m_Elbow;
    private readonly Node m_Hand;
    private readonly Node m_Target;
    private readonly IkChain2D m_Chain;

    /// <summary>An arm of two bones, each 1 long, lying along x from the origin.</summary>
    public IkChain2DTests()
    {
        (m_Root, m_Elbow, m_Hand, m_Target) = (new("Shoulder"), new("Elbow"), new("Hand"), new("Target"));
        m_Elbow.SetParent(m_Root);
        m_Elbow.LocalPosition = Vector3.UnitX;
        m_Hand.SetParent(m_Elbow);
        m_Hand.LocalPosition = Vector3.UnitX;
        // Joints runs from the shoulder outwards; the hand is the tip and not itself a joint.
        m_Chain = m_Root.Add(
            new IkChain2D
            {
                Joints = [m_Root, m_Elbow],
                Tip = m_Hand,
                Target = m_Target,
            }
        );
    }

    private int StepsToReach(Vector2 goal, int most = 100)
    {
        m_Target.Position = new(goal, 0);
        for (var steps = 1; steps <= most; steps++)
        {
            if (m_Chain.Step())
                return steps;
        }
        return -1;
    }

    /// <summary>
    /// The four goals lie less than 2, the arm's whole length, from the shoulder; the farthest,
    /// (-0.5, 1.8), is about 1.87 away.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(-1, -1)]
    [InlineData(1.2f, 0.3f)]
    [InlineData(-0.5f, 1.8f)]
    public void The_hand_reaches_any_point_within_the_arms_length(float x, float y)
    {
        Assert.InRange(StepsToReach(new(x, y)), 1, 100);
        Assert.True(Vector2.Distance(new(x, y), m_Hand.Position.XY()) <= m_Chain.Tolerance);
        Assert.Equal(1, Vector2.Distance(m_Root.Position.XY(), m_Elbow.Position.XY()), 4);
    }

    [Fact]
    public void A_point_out_of_reach_straightens_the_arm_towards_it()
    {
        Assert.Equal(-1, StepsToReach(new(0, 5)));

        Assert.Equal(new Vector2(0, 2), m_Hand.Position.XY(), (a, b) => Vector2.Distance(a, b) < 0.01f);
    }

    [Fact]
    public void One_step_turns_no_joint_further_than_its_limit()
    {
        m_Chain.MaxTurn = 10;
        m_Target.Position = new(-2, 0, 0);

        m_Chain.Step();

        Assert.Equal(10, m_Root.EulerAngles.Z, 3);
        // A world angle: the elbow's own 10 degrees on top of the 10 it inherits from the
        // shoulder.
        Assert.Equal(20, m_Elbow.EulerAngles.Z, 3);
    }

    [Fact]
    public void Without_a_target_a_step_moves_nothing()
    {
        m_Chain.Target = null;

        Assert.False(m_Chain.Step());
        Assert.Equal(new Vector3(2, 0, 0), m_Hand.Position);
    }
}
