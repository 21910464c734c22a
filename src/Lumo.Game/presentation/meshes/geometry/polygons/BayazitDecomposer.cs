/*
 * Cuts an outline again and again until no piece has a reflex corner. ConvexPartition hands Split
 * a result list and a budget of cuts, both shared by the whole recursion. Split takes the first
 * reflex corner, lets Cut make two outlines there and splits each in turn. Cut joins the corner
 * either to a new point on an edge or to a corner chosen by BestPartner. The sign tests need
 * counter-clockwise order, which Split restores before it looks at any corner.
 */
namespace Lumo.Presentation;

/// <summary>Splits a simple polygon into convex, counter-clockwise pieces by Bayazit's method.</summary>
public static class BayazitDecomposer
{
    /// <summary>
    /// Squared, so points less than about 0.00001 apart count as one.
    /// </summary>
    private const float SamePointSquared = 9.99999944e-11f;

    /// <summary>A clockwise list is reversed in place.</summary>
    /// <exception cref="ArgumentException">The outline crosses itself so that it cannot be split.</exception>
    public static List<List<Vector2>> ConvexPartition(List<Vector2> vertices)
    {
        var pieces = new List<List<Vector2>>();
        // Each cut removes a reflex corner, so only a tangled outline uses all of these.
        var cutsLeft = 4 * vertices.Count;
        Split(vertices, pieces, ref cutsLeft);
        return pieces;
    }

    private static void Split(List<Vector2> vertices, List<List<Vector2>> pieces, ref int cutsLeft)
    {
        if (vertices.Count >= 3 && DoubleArea(vertices) <= 0)
            vertices.Reverse();

        var ring = new Ring(vertices);
        for (var i = 0; vertices.Count >= 3 && i < vertices.Count; i++)
        {
            if (!ring.IsReflex(i))
                continue;
            // Five corners allow 20 cuts in the whole recursion; needing a 21st throws.
            if (cutsLeft-- == 0)
                throw new ArgumentException("The outline is not a simple polygon.", nameof(vertices));
            var (lower, upper) = Cut(ring, i);
            Split(lower, pieces, ref cutsLeft);
            Split(upper, pieces, ref cutsLeft);
            return;
        }
        // A convex outline is added as the very list passed in, so the caller's own list can be
        // part of the result. One or two points also make a piece; an empty list makes none.
        if (vertices.Count > 0)
            pieces.Add(vertices);
    }

    /// <summary>Extends both edges of the reflex corner i, and cuts to the best place between where they land.</summary>
    private static (List<Vector2> Lower, List<Vector2> Upper) Cut(Ring ring, int i)
    {
        var (before, corner, after) = (ring[i - 1], ring[i], ring[i + 1]);
        var lower = (Distance: float.MaxValue, Point: Vector2.Zero, Index: 0);
        var upper = lower;
        for (var j = 0; j < ring.Count; j++)
        {
            // The edge from j - 1 to j must pass to the left of the line from before through
            // corner. The next test drops landings behind the corner, and the nearest of the rest
            // wins. The upper search mirrors this with the edge from j to j + 1.
            if (Segments.Turn(before, corner, ring[j]) > 0 && Segments.Turn(before, corner, ring[j - 1]) <= 0)
            {
                var p = LineIntersect(before, corner, ring[j], ring[j - 1]);
                if (Segments.Turn(after, corner, p) < 0 && Vector2.DistanceSquared(corner, p) < lower.Distance)
                    lower = (Vector2.DistanceSquared(corner, p), p, j);
            }
            if (Segments.Turn(after, corner, ring[j + 1]) > 0 && Segments.Turn(after, corner, ring[j]) <= 0)
            {
                var p = LineIntersect(after, corner, ring[j], ring[j + 1]);
                if (Segments.Turn(before, corner, p) > 0 && Vector2.DistanceSquared(corner, p) < upper.Distance)
                    upper = (Vector2.DistanceSquared(corner, p), p, j);
            }
        }

        // Lower holds the end of the edge it hit and upper the start, so this means both landed on
        // one edge and no corner lies between them. For corner 0 of five with edge 2-3 hit, the
        // pieces are 0, 1, 2, middle and 3, 4, 0, middle.
        if (lower.Index == (upper.Index + 1) % ring.Count)
        {
            var middle = (lower.Point + upper.Point) / 2;
            return ([.. ring.Copy(i, upper.Index), middle], [.. ring.Copy(lower.Index, i), middle]);
        }
        // The upper index is raised by a full round where needed so that the search can count
        // upwards: in a ring of six, 5 to 1 becomes 5 to 7 and visits 5, 0 and 1.
        var best = BestPartner(
            ring,
            i,
            lower.Index,
            upper.Index < lower.Index ? upper.Index + ring.Count : upper.Index
        );
        return (ring.Copy(i, best), ring.Copy(best, i));
    }

    /// <summary>Prefers a corner that the cut also makes convex, then any reflex corner, then the nearest.</summary>
    private static int BestPartner(Ring ring, int i, int from, int to)
    {
        // If no corner in the range can be seen, the first one is used.
        var (best, bestScore) = (from, 0.0);
        for (var j = from; j <= to; j++)
        {
            if (!CanSee(ring, i, j % ring.Count))
                continue;
            // Nearness adds at most 1 to the rank: a convex corner at distance 1 scores 1.5, a
            // reflex one at distance 3 scores 2.1 or 3.1.
            double score = 1 / (Vector2.DistanceSquared(ring[i], ring[j]) + 1);
            if (!ring.IsReflex(j))
                score += 1;
            else if (
                Segments.Turn(ring[j - 1], ring[j], ring[i]) <= 0
                && Segments.Turn(ring[j + 1], ring[j], ring[i]) >= 0
            )
                score += 3;
            else
                score += 2;
            if (score > bestScore)
                (best, bestScore) = (j, score);
        }
        return best % ring.Count;
    }

    private static bool CanSee(Ring ring, int i, int j)
    {
        if (!Faces(ring, i, j) || !Faces(ring, j, i))
            return false;
        for (var k = 0; k < ring.Count; k++)
        {
            var next = (k + 1) % ring.Count;
            // Edges that touch either end of the sight line are passed over, as they meet it there
            // anyway.
            if (k != i && k != j && next != i && next != j && Crosses(ring[i], ring[j], ring[k], ring[next]))
                return false;
        }
        return true;
    }

    /// <summary>Whether j lies within the inner angle of the corner i.</summary>
    private static bool Faces(Ring ring, int i, int j)
    {
        var pastIncoming = Segments.Turn(ring[i], ring[i - 1], ring[j]) >= 0;
        var pastOutgoing = Segments.Turn(ring[i], ring[i + 1], ring[j]) <= 0;
        // At a reflex corner the outside is the narrow wedge, so j is out only when past both
        // edges. At a convex corner being past either is enough.
        return !(ring.IsReflex(i) ? pastIncoming && pastOutgoing : pastIncoming || pastOutgoing);
    }

    private static bool Crosses(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        if (Same(a0, b0) || Same(a0, b1) || Same(a1, b0) || Same(a1, b1))
            return false;
        var determinant = Segments.Cross(a1 - a0, b1 - b0);
        // Both shares along the segments must lie strictly inside, so touching at an end is no
        // crossing, nor are parallel segments.
        return determinant != 0
            && Segments.Cross(b1 - b0, a0 - b0) / determinant is > 0 and < 1
            && Segments.Cross(a1 - a0, a0 - b0) / determinant is > 0 and < 1;
    }

    private static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SamePointSquared;

    /// <summary>
    /// Works on endless lines, so the point may lie beyond p2, as an extended edge needs.
    /// </summary>
    private static Vector2 LineIntersect(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2)
    {
        var determinant = Segments.Cross(p2 - p1, q2 - q1);
        return MathF.Abs(determinant) <= float.Epsilon
            ? Vector2.Zero
            : p1 + (p2 - p1) * (Segments.Cross(q1 - p1, q2 - q1) / determinant);
    }

    /// <summary>
    /// Positive for counter-clockwise order; a unit square gives 2.
    /// </summary>
    private static float DoubleArea(List<Vector2> vertices)
    {
        var sum = 0f;
        for (var i = 0; i < vertices.Count; i++)
            sum += Segments.Cross(vertices[i], vertices[(i + 1) % vertices.Count]);
        return sum;
    }

    /// <summary>A polygon whose indices wrap round.</summary>
    private readonly struct Ring(List<Vector2> points)
    {
        public int Count => points.Count;

        /// <summary>
        /// Count is added once, so -1 reaches the last point.
        /// </summary>
        public Vector2 this[int i] => points[(i + Count) % Count];

        public bool IsReflex(int i) => Segments.Turn(this[i - 1], this[i], this[i + 1]) < 0;

        /// <summary>
        /// Includes both ends and wraps: in a ring of five, 3 to 1 gives 3, 4, 0, 1. The new list
        /// lets Split reverse a piece without touching its parent.
        /// </summary>
        public List<Vector2> Copy(int from, int to)
        {
            var copy = new List<Vector2>();
            for (var i = from; i <= (to < from ? to + Count : to); i++)
                copy.Add(this[i]);
            return copy;
        }
    }
}
