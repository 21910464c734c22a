/*
 * Moves a position, kept as a share of the loop, at a steady rate and turns any such share into a
 * point on a Hermite curve. OnCreate must run first, as it reads the path's points and measures
 * the pieces between them.
 */
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>A point that goes round a smooth loop for ever, for creatures to follow.</summary>
public sealed class MapTrackMaster : Component
{
    private const float Tension = 0.05f;
    private const float Bias = 0.5f;

    [Authored]
    private float m_Speed;

    [Authored]
    private Node m_PathTransform = null!;
    private Vector3[] m_Positions = [];
    private float[] m_Lengths = [];
    private float m_Length;
    private float m_FPosition;

    public override void OnCreate()
    {
        m_Positions = [.. m_PathTransform.Children.Select(point => point.Position)];
        // The remainder joins the last point to the first, so there are as many lengths as points.
        m_Lengths =
        [
            .. m_Positions.Select((point, i) => (m_Positions[(i + 1) % m_Positions.Length] - point).XY().Length()),
        ];
        m_Length = m_Lengths.Sum();
        m_FPosition = Rng.Value;
    }

    /// <summary>
    /// Dividing by the length makes m_Speed a distance per second, whatever the size of the loop.
    /// </summary>
    public override void OnStep() => m_FPosition = (m_FPosition + m_Speed / m_Length * Time.Delta) % 1;

    public float GetPositionFactor() => m_FPosition;

    public float GetLength() => m_Length;

    /// <summary>The point at a share of the way round.</summary>
    public Vector3 GetPosition(float a)
    {
        var left = m_Length * a;
        // Uses up the distance piece by piece. With lengths 4, 6 and 10, a share of 0.35 is a
        // distance of 7: 4 goes to the first piece, and 3 of 6 gives index 1 at 0.5.
        for (var i = 0; i < m_Lengths.Length; i++)
        {
            if (left <= m_Lengths[i])
                return Hermite.Hermite3DLoop(m_Positions, i, left / m_Lengths[i], Tension, Bias);
            left -= m_Lengths[i];
        }
        // Reached when rounding leaves a little distance over after the last piece.
        return Hermite.Hermite3DLoop(m_Positions, m_Lengths.Length - 1, 1, Tension, Bias);
    }
}
