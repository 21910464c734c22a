/*
 * Spreads members along the moving chain of MapSimpleLine, each at a fixed random distance with
 * its own phase and pace of weaving. Each step lets the base class move the links, then finds
 * their sideways directions, and only then places the members from both.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>A shoal: its members swim along a chain, each weaving from side to side in its own time.</summary>
public sealed class MapCompany : MapSimpleLine
{
    private const float WeaveSpeed = 0.5f;
    private const int StepsPerTurn = 3;

    [Authored]
    private Node[] m_Entities = [];

    [Authored]
    private float m_PrependDistance;
    private float[] m_Distances = [];
    private float[] m_SinTime = [];
    private float[] m_SinSpeed = [];
    private int m_Hash;

    public override void OnCreate()
    {
        // Must come first, as it sets the length that bounds m_Distances.
        base.OnCreate();
        foreach (var member in m_Entities)
            member.LocalScale = new Vector3(Rng.Range(0.5f, 1.2f));
        m_Distances = OneEach(0, GetSegmenstLength());
        m_SinTime = OneEach(0, 200);
        m_SinSpeed = OneEach(0.7f, 1.3f);
        // Taking the remainder before Math.Abs keeps the one integer without a positive
        // counterpart away from it.
        m_Hash = Math.Abs(Hash % 100);
    }

    public override void OnStep()
    {
        base.OnStep();
        CalcPrepends();
        // Members turn on every third fixed frame, and the hash shifts which one: a hash of 4
        // turns on frames 2, 5 and 8.
        var turns = (AdvancedTime.Instance.GetFixedFrame() + m_Hash) % StepsPerTurn == 0;
        for (var i = 0; i < m_Entities.Length; i++)
        {
            m_SinTime[i] += Time.Delta * WeaveSpeed * m_SinSpeed[i];
            GetSegmentPositionAndPerpend(m_Distances[i], out var position, out var side);
            m_Entities[i].Position = position + side * MathF.Sin(m_SinTime[i]) * m_PrependDistance;
            if (turns)
                m_Entities[i].LocalEulerAngles = new Vector3(0, Vectors.Angle(side.XY()), 0);
        }
    }

    private float[] OneEach(float min, float max) => Array.ConvertAll(m_Entities, _ => Rng.Range(min, max));
}
