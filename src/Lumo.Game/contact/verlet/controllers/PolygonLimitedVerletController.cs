/*
 * Bounds the atom by a polygon instead of the base class's round leash. OnStart cuts the outline
 * into triangles; the inherited Process then calls Limit softly for the target and, if
 * m_SecondaryLimitation is set, hard for the atom itself. Points inside a triangle pass unchanged,
 * others are held near the closest point of the outline.
 */
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A handle whose atom stays within an outline, which gives a little when pulled against.</summary>
public class PolygonLimitedVerletController : VerletController
{
    [Authored]
    private PolygonCollider m_Polygon = null!;

    /// <summary>The lower, the less the outline gives.</summary>
    [Authored]
    private float m_Mul = 0.5f;

    /// <summary>The farthest the atom may be outside.</summary>
    [Authored]
    private float m_Lim = 0.7f;

    /// <summary>
    /// Corner indices in threes; while empty, every point counts as outside.
    /// </summary>
    private int[] m_Triangles = [];

    public override void OnStart() =>
        m_Triangles = new PolygonTriangulator2D(
            Array.ConvertAll(m_Polygon.Points, point => point.WithZ(0))
        ).TriangulateCopy();

    public override Vector2 Limit(Vector3 p, bool hard)
    {
        var local = m_Polygon.Node.ToLocal(p - m_Polygon.Offset.WithZ(0)).XY();
        if (IsInside(local))
            return p.XY();

        var nearest = NearestOnOutline(local);
        // Measured in the polygon's local units, so its node's scale also stretches m_Lim.
        var give = MathF.Min(Vector2.Distance(local, nearest), m_Lim);
        // With m_Mul at 0.5, a pull of 0.44 gives 1.44^0.5 - 1 = 0.2.
        if (!hard)
            give = MathF.Pow(give + 1, m_Mul) - 1;
        return m_Polygon.Node.ToWorld((nearest + (local - nearest).Normalized() * give).WithZ(0)).XY();
    }

    private bool IsInside(Vector2 point)
    {
        var corners = m_Polygon.Points;
        for (var i = 0; i < m_Triangles.Length; i += 3)
        {
            if (
                Segments.PointInTriangle(
                    point,
                    corners[m_Triangles[i]],
                    corners[m_Triangles[i + 1]],
                    corners[m_Triangles[i + 2]]
                )
            )
                return true;
        }
        return false;
    }

    private Vector2 NearestOnOutline(Vector2 point)
    {
        var corners = m_Polygon.Points;
        // The remainder pairs the last corner with the first, closing the outline.
        return corners
            .Select((corner, i) => Segments.PointDistanceToSegmentSqr(corner, corners[(i + 1) % corners.Length], point))
            .MinBy(found => found.Distance)
            .Position;
    }
}
