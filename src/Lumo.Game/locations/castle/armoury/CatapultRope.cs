using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Locations;

/// <summary>A rope stretched between two points that move, such as the catapult's arm and its winch.</summary>
public class CatapultRope : Component
{
    [Authored]
    private Node m_Start = null!;

    [Authored]
    private Node m_End = null!;

    [Authored]
    private LineRenderer m_Rope = null!;

    private readonly Vector3[] m_Positions = new Vector3[2];

    public override void OnStep()
    {
        (m_Positions[0], m_Positions[1]) = (m_Start.Position, m_End.Position);
        m_Rope.WorldSpace = true;
        m_Rope.SetPoints(m_Positions);
    }
}
