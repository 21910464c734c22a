/*
 * Turns a list of corner nodes into a flat mesh by triangulating their outline in x and y.
 * CreateMesh runs OptimizedMeshCreation, which has Triangulate fill the cached vertices and puts
 * them in a new mesh, and then adds normals and texture coordinates. The two UV mapping methods
 * rework the coordinates of the mesh already on the renderer. CreateRoundCorners leaves that mesh
 * alone: it makes new nodes around each corner and passes them to a contour on a child node.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Lumo.Presentation;

/// <summary>Fills an outline of corner nodes with a flat mesh at load, for ground and backdrop shapes.</summary>
public sealed class PolygonBuilding : Component
{
    /// <summary>How far a rounded corner's middle moves from the corner towards the chord across it.</summary>
    private const float CornerPull = 0.6f;
    private const float ContourDepth = 0.1f;
    /// <summary>
    /// Four corners give two triangles, and these share no vertices, so there are 2 * 3 = 6.
    /// </summary>
    private const int QuadVertices = 6;

    [Authored]
    private List<Node> m_GroundVertexes = [];

    [Authored]
    private bool m_EnabledIcons = true;

    /// <summary>How far from a corner its rounding starts.</summary>
    [Authored]
    private float m_Offset = 0.1f;
    private readonly List<Node> m_RoundedGroundVertexes = [];
    private readonly List<Vector3> m_CachedVertices = [];
    private MeshRenderer? m_MeshRenderer;

    private MeshRenderer Renderer => m_MeshRenderer = m_MeshRenderer.OrNull() ?? Node.GetOrAdd<MeshRenderer>();

    /// <summary>
    /// Local positions put the mesh in this node's space when the corners are its direct children.
    /// </summary>
    public override void OnCreate() => CreateMesh(m_GroundVertexes, useGlobalPosition: false);

    public void CreateMesh(List<Node> groundPoints, bool useGlobalPosition)
    {
        OptimizedMeshCreation(groundPoints, useGlobalPosition);
        var mesh = Renderer.Mesh.WithNormals();
        mesh.Uv = BuiltMeshes.StretchedUv(mesh.Vertices);
    }

    /// <summary>Without texture coordinates and normals. Fewer than three corners give an empty mesh.</summary>
    public void OptimizedMeshCreation(List<Node> groundPoints, bool useGlobalPosition)
    {
        // The list is reused between builds, so the last outline's triangles must go first.
        m_CachedVertices.Clear();
        Triangulate([.. groundPoints.Select(corner => useGlobalPosition ? corner.Position : corner.LocalPosition)]);
        Renderer.Mesh = new Mesh
        {
            Vertices = [.. m_CachedVertices],
            Triangles = [.. Enumerable.Range(0, m_CachedVertices.Count)],
        };
    }

    public void CreateRoundCorners()
    {
        var count = m_GroundVertexes.Count;
        List<Node> rounded = [];
        for (var i = 0; i < count; i++)
        {
            var corner = m_GroundVertexes[i].Position;
            // Adding count before the remainder keeps the index from going negative: corner 0 of 4
            // gets (0 + 4 - 1) % 4 = 3, the last one.
            var before = Maths.MoveTowards(corner, m_GroundVertexes[(i + count - 1) % count].Position, m_Offset);
            var after = Maths.MoveTowards(corner, m_GroundVertexes[(i + 1) % count].Position, m_Offset);
            // Names number the start 3i, the end 3i + 1 and the middle 3i + 2, while the list runs
            // start, middle, end.
            var (start, end) = (Point(3 * i, before), Point(3 * i + 1, after));
            // With the corner at (0, 0), neighbours at (0, 1) and (1, 0) and an offset of 0.1, the
            // chord's middle is (0.05, 0.05) and the point lands at (0.03, 0.03).
            rounded.AddRange(start, Point(3 * i + 2, Maths.Lerp(corner, (before + after) / 2, CornerPull)), end);
        }

        // The outline starts in the middle of the first corner.
        m_RoundedGroundVertexes.AddRange(rounded.Skip(1).Concat(rounded.Take(1)));
        CreateContour(m_RoundedGroundVertexes);

        Node Point(int number, Vector3 position) => new($"{number}", Node) { Position = position };
    }

    public void CreateContour(List<Node> points)
    {
        var contour = new Node("Contour", Node)
        {
            LocalPosition = Vector3.UnitZ * ContourDepth,
        }.Add<LineRendererContours>();
        contour.SetVertices(points);
        contour.CreateContours();
    }

    /// <summary>Pins a picture's corners to those of a four-cornered outline.</summary>
    public void CubicUVMapping()
    {
        var mesh = Renderer.Mesh;
        if (mesh.Vertices.Length != QuadVertices)
        {
            Log.Debug($"Mesh must have 4 vertices! {mesh.Vertices.Length}");
            return;
        }
        foreach (ref var uv in mesh.WithNormals().Uv.AsSpan())
        {
            // Stretched coordinates lie from 0 to 1, so rounding snaps each to a corner of the
            // picture: (0.1, 0.9) becomes (0, 1).
            var rounded = Vector2.Round(uv);
            Log.Debug($"Convert {uv.X}:{uv.Y} to {rounded}");
            uv = rounded;
        }
    }

    public void PlanarUVMapping()
    {
        var mesh = Renderer.Mesh.WithNormals();
        // There is one coordinate for each vertex, cut to the length of the array the mesh already
        // has.
        mesh.Uv = BuiltMeshes.StretchedUv(mesh.Vertices)[..mesh.Uv.Length];
        foreach (var uv in mesh.Uv)
            Log.Debug(uv);
    }

    public void ToggleIcons()
    {
        m_EnabledIcons = !m_EnabledIcons;
        if (m_EnabledIcons)
            foreach (var corner in m_GroundVertexes)
                IconManager.SetIcon(corner, IconManager.LabelIcon.Gray);
    }

    public void Reset() => m_GroundVertexes.Clear();

    private void Triangulate(Vector3[] outline)
    {
        if (outline.Length < 3)
            return;
        // A LinearRing must be closed, so the first point is repeated at the end. Depth is dropped
        // here.
        var ring = new LinearRing([.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))]);
        foreach (var triangle in (GeometryCollection)ConstrainedDelaunayTriangulator.Triangulate(new Polygon(ring)))
        {
            // A triangle's coordinates also repeat the first at the end, so only three of the four
            // are taken.
            Vector3[] corners =
            [
                .. triangle.Coordinates.Take(3).Select(at => new Vector3((float)at.X, (float)at.Y, 0)),
            ];
            // A positive turn is counter-clockwise, and swapping two corners makes it clockwise.
            // So (0, 0), (1, 0), (0, 1), with a turn of 1, becomes (0, 0), (0, 1), (1, 0), whose
            // normal from WithNormals points towards negative z.
            if (Segments.Turn(corners[0].XY(), corners[1].XY(), corners[2].XY()) > 0)
                (corners[1], corners[2]) = (corners[2], corners[1]);
            m_CachedVertices.AddRange(corners);
        }
    }
}
