/*
 * Places a row of nodes at even distances along the loop of a MapTrackMaster, and lets callers ask
 * for the place and sideways direction at any distance along the row. OnCreate sizes the shared
 * arrays, OnStep fills m_CurPositions, and CalcPrepends derives m_Perpend from them. OnStep does
 * not call CalcPrepends, so a subclass that needs the directions must do so after it.
 */
using Lumo.Engine;

namespace Lumo.Map;

/// <summary>A chain that trails round a loop, as the humps of a sea serpent do.</summary>
public class MapSimpleLine : Component
{
    [Authored]
    private MapTrackMaster m_Master = null!;

    [Authored]
    private float m_DistanceFromMaster;

    [Authored]
    private Node[] m_Transforms = [];

    [Authored]
    private float m_TransformsStep;
    private Vector3[] m_CurPositions = [];
    private Vector3[] m_CurPositionsBackRot = [];
    private Vector3[] m_Perpend = [];
    private Quaternion m_Rotation;
    private Quaternion m_RotationInvert;
    private float m_SegmentLength;
    private float m_SegmentStep;

    public override void OnCreate()
    {
        var count = m_Transforms.Length;
        (m_CurPositions, m_CurPositionsBackRot, m_Perpend) = (
            new Vector3[count],
            new Vector3[count],
            new Vector3[count]
        );
        m_Rotation = Node.Rotation * Rotations.FromEuler(-90, 0, 0);
        m_RotationInvert = Quaternion.Inverse(m_Rotation);
        // The authored step may be negative, which makes the links trail behind; lengths along the
        // chain need its size only. Five links with a step of -2 span 8.
        m_SegmentStep = MathF.Abs(m_TransformsStep);
        m_SegmentLength = m_SegmentStep * (count - 1);
    }

    public override void OnStep()
    {
        for (var i = 0; i < m_Transforms.Length; i++)
        {
            // Distances become shares of the loop, and Repeat carries them over its seam. On a
            // loop of 20 with the master at 0.9, a link 3 ahead lands on 1.05, which becomes 0.05.
            var ahead = (m_DistanceFromMaster + i * m_TransformsStep) / m_Master.GetLength();
            m_CurPositions[i] = m_Master.GetPosition(Maths.Repeat(m_Master.GetPositionFactor() + ahead, 1));
            m_Transforms[i].Position = m_CurPositions[i];
        }
    }

    /// <summary>Finds the sideways direction at each link.</summary>
    public void CalcPrepends()
    {
        var last = m_CurPositions.Length - 1;
        // The links are turned into the chain's own plane, where a quarter turn in X and Y gives
        // the sideways direction.
        for (var i = 0; i <= last; i++)
            m_CurPositionsBackRot[i] = Vector3.Transform(m_CurPositions[i], m_RotationInvert);
        for (var i = 0; i <= last; i++)
        {
            // An inner link takes the direction between its two neighbours, while an end link uses
            // itself and its one neighbour.
            var along = m_CurPositionsBackRot[Math.Min(i + 1, last)] - m_CurPositionsBackRot[Math.Max(i - 1, 0)];
            // An end keeps its Z while being normalised, so its sideways vector comes out shorter
            // than 1 if the chain leaves the plane there.
            along = (i == 0 || i == last ? along : along.WithZ(0)).Normalized();
            m_Perpend[i] = Vector3.Transform(new Vector3(along.Y, -along.X, 0), m_Rotation);
        }
    }

    public void GetSegmentPositionAndPerpend(float f, out Vector3 position, out Vector3 perpendicular) =>
        (position, perpendicular) = (GetSegmentPosition(f), GetSegmentPerpend(f));

    public Vector3 GetSegmentPosition(float f) => Between(m_CurPositions, f);

    public Vector3 GetSegmentPerpend(float f) => Between(m_Perpend, f);

    public float GetSegmenstLength() => m_SegmentLength;

    /// <summary>
    /// Blends the two links round a distance: with a step of 2, a distance of 5 lies halfway
    /// between links 2 and 3. It needs at least two links and a step other than zero.
    /// </summary>
    private Vector3 Between(Vector3[] links, float distance)
    {
        var link = Maths.Clamp((int)(distance / m_SegmentStep), 0, links.Length - 2);
        return Maths.Lerp(links[link], links[link + 1], distance % m_SegmentStep / m_SegmentStep);
    }
}
