/*
 * Turns world points into a flat band of screen triangles, with width and colour varying along its
 * length. A subclass supplies the points through GatherPoints; WorldPoints closes a loop and drops
 * repeats, CutRibs places cross-sections along the path in pixels, and Draw joins neighbouring
 * ones with quads, soft edges and optional round caps. Points and ribs live in static lists that
 * all strokes share, so a span is good only until its list is next filled, which for the points
 * also happens when Bounds or Depth is read.
 */
using System.Runtime.InteropServices;

namespace Lumo.Engine.Drawing;

/// <summary>A band through points that faces the camera; the looks that lines and trails share.</summary>
public abstract class StrokeRenderer : Renderer
{
    /// <summary>Pieces a band is cut into at least, so that a curve or gradient shows between few points.</summary>
    private const int FinePieces = 48;
    private const int CapPieces = 8;
    /// <summary>
    /// The most that a corner may stretch its rib, as a multiple of the half width, so that a sharp
    /// turn grows no long spike.
    /// </summary>
    private const float LongestMitre = 2;

    private static readonly List<Vector3> s_Points = [];
    private static readonly List<Rib> s_Ribs = [];

    /// <summary>World units across, whatever the node's scale; the other widths multiply it.</summary>
    [Authored]
    public float Width { get; set; } = 1;

    [Authored]
    public float StartWidth { get; set; } = 1;

    [Authored]
    public float EndWidth { get; set; } = 1;

    [Authored]
    public Curve? WidthCurve { get; set; }

    /// <summary>The colour of the whole band; the other colours multiply it.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public Color StartColor { get; set; } = Color.White;

    [Authored]
    public Color EndColor { get; set; } = Color.White;

    [Authored]
    public Gradient? Gradient { get; set; }

    /// <summary>Whether the texture repeats once to a world unit, rather than stretching from end to end.</summary>
    [Authored]
    public bool Tiled { get; set; }

    [Authored]
    public bool RoundEnds { get; set; }

    /// <summary>
    /// Each side is padded by half the widest of three width samples; without points it is an empty
    /// box at the node.
    /// </summary>
    public override Bounds Bounds
    {
        get
        {
            var points = WorldPoints();
            if (points.IsEmpty)
                return Bounds.FromCenter(Node.Position, Vector3.Zero);
            var around = Bounds.Around(points);
            return Bounds.FromCenter(around.Center, around.Size + new Vector3(Widest));
        }
    }

    public override float Depth => Bounds.Center.Z;

    protected virtual bool IsClosed => false;

    private float Widest => MathF.Max(WidthAt(0.5f), MathF.Max(WidthAt(0), WidthAt(1)));

    public override void Draw(Painter painter)
    {
        var points = WorldPoints();
        // A single point gives no direction, and its zero length would be a divisor in CutRibs.
        if (points.Length < 2)
            return;
        var ribs = CutRibs(painter, points);
        var batch = painter.Triangles;
        var (left, right) = Ends(ribs, 0);
        if (RoundEnds && !IsClosed)
            Cap(batch, left, right);
        for (int i = 1; i < ribs.Length; i++)
        {
            var (nextLeft, nextRight) = Ends(ribs, i);
            batch.Quad(left, nextLeft, nextRight, right);
            // The third corner comes from the wider rib, because where the band tapers to a point
            // the narrow rib's two ends nearly coincide.
            batch.SmoothEdge(left, nextLeft, ribs[i - 1].HalfWidth > ribs[i].HalfWidth ? right : nextRight);
            batch.SmoothEdge(right, nextRight, ribs[i - 1].HalfWidth > ribs[i].HalfWidth ? left : nextLeft);
            (left, right) = (nextLeft, nextRight);
        }
        // The sides are swapped against the first cap: Cap turns one way only, and must bulge away
        // from the band at both ends.
        if (RoundEnds && !IsClosed)
            Cap(batch, right, left);
        painter.DrawTriangles(ShownMaterial, repeat: Tiled);
    }

    /// <summary>Adds the points in the world, from the start of the band to its end.</summary>
    protected abstract void GatherPoints(List<Vector3> points);

    private ReadOnlySpan<Vector3> WorldPoints()
    {
        s_Points.Clear();
        GatherPoints(s_Points);
        if (IsClosed && s_Points.Count > 0)
            s_Points.Add(s_Points[0]);

        // A repeated point has no direction.
        var points = CollectionsMarshal.AsSpan(s_Points);
        // Points are compacted in place; kept never passes the point being read, so nothing unread
        // is overwritten.
        int kept = 0;
        foreach (var point in points)
        {
            // The limit is a squared distance: points within 0.00001 units of the last one kept
            // are dropped.
            if (kept == 0 || Vector3.DistanceSquared(point, points[kept - 1]) > 1e-10f)
                points[kept++] = point;
        }
        return points[..kept];
    }

    private float WidthAt(float t) =>
        MathF.Abs(Width * float.Lerp(StartWidth, EndWidth, t) * (WidthCurve?.Evaluate(t) ?? 1));

    private Color ColorAt(float t) =>
        Color * Maths.Lerp(StartColor, EndColor, t) * (Gradient?.Evaluate(t) ?? Color.White);

    private ReadOnlySpan<Rib> CutRibs(Painter painter, ReadOnlySpan<Vector3> points)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);

        float widest = Widest;

        void AddRib(Vector3 point, float distance)
        {
            float t = distance / length;
            float scale = painter.PixelsPerUnit(point);
            // The smooth edges add half their width on each side; a hairline fades rather than narrows.
            float half = MathF.Max(WidthAt(t) * scale - TriangleBatch.Feather, 0.02f) / 2;
            var color = ColorAt(t) * new Color(1, 1, 1, MathF.Min(MathF.Max(widest, WidthAt(t)) * scale, 1));
            s_Ribs.Add(
                new Rib(new Vertex(painter.ToScreen(point), new Vector2(Tiled ? distance : t, 0.5f), color), half)
            );
        }

        s_Ribs.Clear();
        AddRib(points[0], 0);
        float travelled = 0;
        for (int i = 1; i < points.Length; i++)
        {
            float step = Vector3.Distance(points[i - 1], points[i]);
            // Start and end values blend evenly, so one piece shows them; a curve or gradient
            // needs more. A segment with a quarter of the length gets 12 of the 48 pieces, and
            // rounding up leaves a tiny one at least 1.
            int pieces = WidthCurve == null && Gradient == null ? 1 : (int)MathF.Ceiling(step / length * FinePieces);
            // Starts at 1 because the rib at the segment's start is already placed.
            for (float piece = 1; piece <= pieces; piece++)
                AddRib(Vector3.Lerp(points[i - 1], points[i], piece / pieces), travelled + step * piece / pieces);
            travelled += step;
        }
        return CollectionsMarshal.AsSpan(s_Ribs);
    }

    /// <summary>
    /// Gives a rib's two edge points, square to the mean of the directions in and out. A loop's
    /// first and last ribs share one place, so each looks past the other for its neighbour.
    /// </summary>
    private (Vertex Left, Vertex Right) Ends(ReadOnlySpan<Rib> ribs, int i)
    {
        int last = ribs.Length - 1;
        var middle = ribs[i].Middle;
        var before = Direction(
            ribs[
                i > 0 ? i - 1
                : IsClosed ? last - 1
                : 0
            ].Middle,
            middle
        );
        var after = Direction(
            middle,
            ribs[
                i < last ? i + 1
                : IsClosed ? 1
                : last
            ].Middle
        );
        var along = (before + after).Normalized();
        // Widens a corner's rib so that the band keeps its width: a right-angle turn gives 1 /
        // 0.707, about 1.41, and turns beyond 120 degrees are held at 2. The larger product
        // counts, as an open end has only one real direction.
        float mitre = 1 / MathF.Max(MathF.Max(Vector2.Dot(along, before), Vector2.Dot(along, after)), 1 / LongestMitre);
        var side = new Vector2(along.Y, -along.X) * ribs[i].HalfWidth * mitre;
        return (
            new Vertex(middle.Position + side, middle.Uv with { Y = 1 }, middle.Color),
            new Vertex(middle.Position - side, middle.Uv with { Y = 0 }, middle.Color)
        );
    }

    private static Vector2 Direction(in Vertex from, in Vertex to) => (to.Position - from.Position).Normalized();

    /// <summary>
    /// Fans eight triangles of 22.5 degrees each over the half circle from one edge point to the
    /// other.
    /// </summary>
    private static void Cap(TriangleBatch batch, in Vertex from, in Vertex to)
    {
        var middle = new Vertex((from.Position + to.Position) / 2, (from.Uv + to.Uv) / 2, from.Color);
        var previous = from;
        for (int i = 1; i <= CapPieces; i++)
        {
            var turn = Matrix3x2.CreateRotation(-MathF.PI * i / CapPieces);
            // Across the band the texture runs from edge to edge round the cap; along it the
            // coordinate strays by at most 0.5 * 0.01 = 0.005.
            var next = new Vertex(
                middle.Position + Vector2.Transform(from.Position - middle.Position, turn),
                middle.Uv + Vector2.Transform(from.Uv - middle.Uv, turn) * new Vector2(0.01f, 1),
                from.Color
            );
            batch.Triangle(middle, previous, next);
            batch.SmoothEdge(previous, next, middle);
            previous = next;
        }
    }

    private readonly record struct Rib(Vertex Middle, float HalfWidth);
}
