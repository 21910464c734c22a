/*
 * Collects the geometry of the chosen kinds of shape into shared lists and gives it to a single
 * MeshRenderer on this node. DoPack orders the source nodes by depth, has an
 * OptimizationMeshContainer read each one, and passes the result to Add. Add moves the vertices
 * into this node's space, lets BeforeSetMesh alter the shape, and appends it. The source renderers
 * are only disabled.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>Merges the shapes below it into one mesh at its first start, which is then drawn in their place.</summary>
public class InstantSvgPolygonToMeshOptimization : Component
{
    [Authored]
    private bool m_Svg;

    [Authored]
    private bool m_PolygonBuilding;

    [Authored]
    private bool m_ColorPolygonBuilding;

    [Authored]
    private bool m_AutoDestroy = true;
    private readonly List<Vector3> v = [];
    private readonly List<int> t = [];
    private readonly List<Color> c = [];
    /// <summary>
    /// Turns null as soon as one shape comes without normals, because a partial list would no
    /// longer match the vertices. The packed mesh then gets none.
    /// </summary>
    private List<Vector3>? n = [];

    public int count { get; private set; }

    public override void OnStart() => DoPack();

    public void Add(OptimizationMeshContainer? container, Node source)
    {
        // A node without the kind of shape asked for yields null or an empty container, which is
        // neither added nor counted.
        if (container is not { Vectors: [_, ..] })
            return;
        container.Vectors = Array.ConvertAll(container.Vectors, vertex => Node.ToLocal(source.ToWorld(vertex)));
        container.Normals = container.Normals?.Select(source.ToWorldVector).ToArray();
        // May change the number of vertices, so it has to run before anything is appended. Colours
        // must still match the vertices one to one afterwards.
        BeforeSetMesh(container);

        // Taken before the new vertices go in: with 4 already listed, the triangle 0, 1, 2 becomes
        // 4, 5, 6.
        var first = v.Count;
        t.AddRange(container.Triangles.Select(index => index + first));
        v.AddRange(container.Vectors);
        c.AddRange(container.Colors);
        if (container.Normals is null)
            n = null;
        else
            n?.AddRange(container.Normals);
        count++;
    }

    protected void DoPack()
    {
        // Far shapes first: within one mesh, what comes later is drawn on top.
        List<Node> sources =
        [
            .. Carriers<ShapeRenderer>(m_Svg)
                .Concat(Carriers<PolygonBuilding>(m_PolygonBuilding))
                .Concat(Carriers<ColorPolygon>(m_ColorPolygonBuilding))
                .OrderByDescending(source => source.Position.Z),
        ];
        foreach (var source in sources)
        {
            // Each kind gets a fresh reader, so nothing read for one kind is added again for the
            // next.
            Add(Reader().ConspectSvg(source), source);
            Add(Reader().ConspectPolygon(source), source);
            Add(Reader().ConspectColorPolygon(source), source);
            foreach (var renderer in source.GetAll<MeshRenderer>())
                renderer.Enabled = false;
        }

        // Added after the loop, which would switch it off if this node were itself a source.
        var packed = Node.Add<MeshRenderer>();
        packed.SharedMesh = new Mesh
        {
            Vertices = [.. v],
            Triangles = [.. t],
            Colors = [.. c],
            Normals = [.. n ?? []],
        };
        packed.SharedMaterial = OptimizationManager
            .Instance.OrNull()
            ?.GetMaterial(OptimizedSpriteMaterialType.Svg_Material);
        if (m_AutoDestroy)
            Destroy();

        static OptimizationMeshContainer Reader() => new() { AutoDestroy = false, SharedMeshes = true };
    }

    /// <summary>A last word on each shape, once it is in this node's space.</summary>
    protected virtual void BeforeSetMesh(OptimizationMeshContainer container) { }

    private IEnumerable<Node> Carriers<T>(bool wanted)
        where T : Component => wanted ? GetAllInChildren<T>().Select(shape => shape.Node) : [];
}
