/*
 * Flattens each shape of a drawing into polygons, cuts it by its clip, triangulates what is left
 * and appends the result to lists that the shapes share. Build takes the shapes in the order
 * ForEachShape gives them, so a later shape's triangles come later in the index list. Region turns
 * Skia paths into the geometry that the overlay and the triangulator work on.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;
using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>Turns a drawing into vertex-coloured triangles, in painting order.</summary>
internal static class SvgMesher
{
    public static Mesh Build(SvgDrawing drawing)
    {
        var vertices = new List<Vector3>();
        var colors = new List<Color>();
        var triangles = new List<int>();
        drawing.ForEachShape(shape =>
        {
            var region = Region(shape.Area);
            if (shape.Clip != null)
                region = OverlayNGRobust.Overlay(region, Region(shape.Clip), SpatialFunction.Intersection);

            // Empty paths, and clips that miss the shape, end here before the triangulator sees
            // them.
            if (region.Area == 0)
                return;

            // Corners are shared within one shape only, as another shape may colour the same point
            // differently.
            var indices = new Dictionary<SKPoint, int>();
            foreach (var triangle in new ConstrainedDelaunayTriangulator(region).GetTriangles())
            {
                for (int corner = 0; corner < 3; corner++)
                {
                    var at = triangle.GetCoordinate(corner);
                    var point = new SKPoint((float)at.X, (float)at.Y);
                    if (indices.TryAdd(point, vertices.Count))
                    {
                        // Y is flipped for the mesh only; ColorAt takes the point unflipped, in
                        // the drawing's space.
                        vertices.Add(new Vector3(point.X, -point.Y, 0) / SvgDrawing.UnitsPerWorldUnit);
                        colors.Add(shape.ColorAt(point));
                    }
                    triangles.Add(indices[point]);
                }
            }
        });
        return new Mesh
        {
            Vertices = [.. vertices],
            Colors = [.. colors],
            Normals = [.. vertices.Select(_ => -Vector3.UnitZ)],
            Triangles = [.. triangles],
        };
    }

    private static Geometry Region(SKPath path)
    {
        // Simplifying resolves the fill rule: after it, a point is inside when an odd number of contours surround it.
        using var builder = new SKPathBuilder { FillType = path.FillType };
        foreach (var contour in Paths.Flatten(path))
            builder.AddPoly(contour.ToArray(), true);
        using var polygons = builder.Detach();
        using var simple = polygons.Simplify();

        Geometry region = Polygon.Empty;
        foreach (var contour in Paths.Flatten(simple ?? polygons).Where(contour => contour.Count >= 3))
        {
            // A ring must end on its first point, so three points give four coordinates.
            var ring = new LinearRing([
                .. contour.Append(contour[0]).Select(point => new Coordinate(point.X, point.Y)),
            ]);
            // Each contour toggles what it surrounds, which cuts holes: a 10 by 10 square round a
            // 4 by 4 one leaves 100 - 16 = 84.
            region = OverlayNGRobust.Overlay(
                region,
                GeometryFixer.Fix(new Polygon(ring)),
                SpatialFunction.SymDifference
            );
        }
        return region;
    }
}
