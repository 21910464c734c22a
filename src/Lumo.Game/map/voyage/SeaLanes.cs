using Lumo.Engine;

namespace Lumo.Map;

/// <summary>Finds the shortest way over open water, round oval islands of one size.</summary>
public sealed class SeaLanes
{
    private const int BuoysPerIsland = 10;

    /// <summary>Buoys lie so far out that the line from one to the next clears the island.</summary>
    private const float BuoyDistance = 1.12f;
    private const float LongestLeg = 4;
    private const int Smoothings = 2;

    private readonly Vector2[] m_Islands;
    private readonly Vector2 m_Radii;
    private readonly Vector2[] m_Buoys;

    public SeaLanes(Vector2[] islands, Vector2 radii)
    {
        (m_Islands, m_Radii) = (islands, radii);
        m_Buoys = [.. islands.SelectMany(BuoysRound).Where(buoy => IsOpen(buoy, buoy))];
    }

    /// <summary>A smooth line of points; just the one when both ends are the same.</summary>
    public List<Vector2> Route(Vector2 from, Vector2 to)
    {
        if (from == to)
            return [from];
        var route = Subdivided(ShortestWay(from, to));
        for (var i = 0; i < Smoothings; i++)
            route = [from, .. route.Zip(route.Skip(1)).SelectMany(CutCorners), to];
        return route;
    }

    private static Vector2[] CutCorners((Vector2 A, Vector2 B) leg) =>
        [Maths.Lerp(leg.A, leg.B, 0.25f), Maths.Lerp(leg.A, leg.B, 0.75f)];

    // With short legs, smoothing cuts only a little off each corner.
    private static List<Vector2> Subdivided(List<Vector2> corners)
    {
        List<Vector2> points = [corners[0]];
        foreach (var (a, b) in corners.Zip(corners.Skip(1)))
        {
            var legs = Maths.CeilToInt(Vector2.Distance(a, b) / LongestLeg);
            points.AddRange(Enumerable.Range(1, legs).Select(leg => Maths.Lerp(a, b, (float)leg / legs)));
        }
        return points;
    }

    private IEnumerable<Vector2> BuoysRound(Vector2 island) =>
        Enumerable
            .Range(0, BuoysPerIsland)
            .Select(i => MathF.SinCos(MathF.Tau * i / BuoysPerIsland))
            .Select(way => island + new Vector2(way.Cos, way.Sin) * m_Radii * BuoyDistance);

    private List<Vector2> ShortestWay(Vector2 from, Vector2 to)
    {
        Vector2[] stops = [to, .. m_Buoys];
        var reached = new HashSet<Vector2>();
        var ways = new PriorityQueue<(List<Vector2> Points, float Length), float>([(([from], 0), 0)]);
        while (ways.TryDequeue(out var way, out _))
        {
            var here = way.Points[^1];
            if (here == to)
                return way.Points;
            if (!reached.Add(here))
                continue;
            foreach (var next in stops.Where(stop => !reached.Contains(stop) && IsOpen(here, stop)))
            {
                var length = way.Length + Vector2.Distance(here, next);
                ways.Enqueue(([.. way.Points, next], length), length + Vector2.Distance(next, to));
            }
        }
        throw new InvalidOperationException($"No open water leads from {from} to {to}.");
    }

    private bool IsOpen(Vector2 from, Vector2 to)
    {
        // Measured in radii, every island is a circle of radius 1.
        var leg = (to - from) / m_Radii;
        foreach (var island in m_Islands)
        {
            var centre = (island - from) / m_Radii;
            var nearest = from == to ? 0 : Maths.Clamp01(Vector2.Dot(centre, leg) / leg.LengthSquared());
            if (Vector2.DistanceSquared(centre, leg * nearest) < 1)
                return false;
        }
        return true;
    }
}
