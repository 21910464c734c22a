using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>Draws the snake dragon's neck as a smooth line through its bones.</summary>
public class SnakeDragonLine : AdvancedMonoBehaviour_Old
{
    [Authored]
    private float m_Tension;

    [Authored]
    private float m_Bias;

    /// <summary>Points drawn between two bones.</summary>
    [Authored]
    private int m_HermitePointsCount = 10;

    /// <summary>The first and last only shape the ends: the line runs from the second to the second-last.</summary>
    [Authored]
    private List<Node> m_Transforms = [];

    /// <summary>Added to the depth of the first bone.</summary>
    [Authored]
    private float m_Zet;

    [Authored]
    private LineRenderer m_LineRenderer = null!;

    [Authored]
    private SnakeDragonNeckPosition? m_Head;

    private Vector3[] m_Input = [];
    private Vector3[] m_Result = [];

    public override void OnLateStep() => Rebuild();

    public void Rebuild()
    {
        var n = m_Transforms.Count;
        if (m_Input.Length != n)
            m_Input = new Vector3[n];
        for (var i = 0; i < n; i++)
            m_Input[i] = m_Transforms[i].Position;
        if (n < 4)
            return;
        var count = PointCount(n, m_HermitePointsCount);
        if (m_Result.Length != count)
            m_Result = new Vector3[count];

        var z = m_Input[0].Z + m_Zet;
        for (var j = 0; j <= n - 4; j++)
        for (var k = 0; k < m_HermitePointsCount; k++)
        {
            var mu = (float)k / m_HermitePointsCount;
            m_Result[j * m_HermitePointsCount + k] = new Vector3(
                Curve(j, mu, static point => point.X),
                Curve(j, mu, static point => point.Y),
                z
            );
        }
        m_Result[^1] = m_Input[n - 2].XY().WithZ(z);

        m_LineRenderer.WorldSpace = true;
        m_LineRenderer.SetPoints(m_Result);
        m_Head?.Rebuild();
    }

    /// <summary>Halfway between the second-last and the last bone along the curve.</summary>
    public Vector3 GetPreEndPosition()
    {
        var n = m_Transforms.Count;
        for (var i = Math.Max(0, n - 4); i < n; i++)
            m_Input[i] = m_Transforms[i].Position;
        return Hermite.Hermite3D(m_Input, n - 4, 0.5f, m_Tension, m_Bias);
    }

    public static int PointCount(int controls, int perSegment) => perSegment * (controls - 3) + 1;

    private float Curve(int j, float mu, Func<Vector3, float> axis) =>
        Hermite.Hermite0123(
            axis(m_Input[j]),
            axis(m_Input[j + 1]),
            axis(m_Input[j + 2]),
            axis(m_Input[j + 3]),
            mu,
            m_Tension,
            m_Bias
        );
}
