/*
 * Makes new Skia paths and turns existing ones into polygons. Flatten walks the verbs of a path
 * and passes each curve to AddCurve, which adds points along it to the contour begun by the last
 * Move. Paths returned here are new objects, so the path passed in stays unchanged.
 */
using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>Small operations on Skia paths.</summary>
internal static class Paths
{
    /// <summary>
    /// The farthest a flattened curve may stray from the true one, in the path's own units.
    /// </summary>
    private const float Tolerance = 0.15f;

    public static SKPath Of(SKRect rect)
    {
        using var builder = new SKPathBuilder();
        builder.AddRect(rect, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    public static SKPath Transformed(SKPath path, in SKMatrix matrix)
    {
        // A new builder fills by winding, so without the copied fill type the holes of an even-odd
        // path could fill in.
        using var builder = new SKPathBuilder { FillType = path.FillType };
        builder.AddPath(path, in matrix, SKPathAddMode.Append);
        return builder.Detach();
    }

    /// <summary>Each contour as a polygon that keeps its corners and stays close to its curves.</summary>
    public static List<List<SKPoint>> Flatten(SKPath path)
    {
        var contours = new List<List<SKPoint>>();
        using var iterator = path.CreateRawIterator();
        var p = new SKPoint[4];
        // For a line or curve p[0] repeats the point where the last verb ended, which the contour
        // already holds, so only later points are added. Close adds nothing: the side back to the
        // first point is implied.
        for (var verb = iterator.Next(p); verb != SKPathVerb.Done; verb = iterator.Next(p))
        {
            Vector2 a = p[0],
                b = p[1],
                c = p[2],
                d = p[3];
            switch (verb)
            {
                case SKPathVerb.Move:
                    contours.Add([p[0]]);
                    break;
                case SKPathVerb.Line:
                    contours[^1].Add(p[1]);
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic:
                    float w = verb == SKPathVerb.Conic ? iterator.ConicWeight() : 1;
                    AddCurve(
                        contours[^1],
                        (a - 2 * b + c).Length(),
                        (s, t) => (s * s * a + 2 * w * s * t * b + t * t * c) / (s * s + 2 * w * s * t + t * t)
                    );
                    break;
                case SKPathVerb.Cubic:
                    AddCurve(
                        contours[^1],
                        3 * MathF.Max((a - 2 * b + c).Length(), (b - 2 * c + d).Length()),
                        (s, t) => s * s * s * a + 3 * s * t * (s * b + t * c) + t * t * t * d
                    );
                    break;
            }
        }
        return contours;
    }

    private static void AddCurve(List<SKPoint> contour, float bend, Func<float, float, Vector2> curve)
    {
        // A curve cut into n equal steps strays by about bend / 4 / n², which is solved here for
        // n. A bend of 60 gives √(60 / 0.6) = 10 steps; a bend of 0 still gives one, which adds
        // the end point.
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(bend / (4 * Tolerance))));
        for (int i = 1; i <= steps; i++)
            contour.Add(curve(1 - (float)i / steps, (float)i / steps));
    }
}
