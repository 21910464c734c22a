/*
 * Draws a sprite as a ribbon along a curve through m_Transforms and follows these nodes in each
 * late step. Construct makes the material, the mesh and the arrays, then fills in vertices,
 * colours, UVs and triangles. BuildVertices samples the curve into m_Strip, and BuildUvs reads the
 * distances of that sampling, so it has to come second. Colours and triangles stay as built until
 * SetColor or Construct is called. Subclasses can replace single stages through the virtual
 * methods.
 */
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>A drawing stretched along a smooth curve through some children, tapering if need be: a neck or a tail.</summary>
public class AdvancedLineOnTransforms : ColorDragonFlipZetBase
{
    /// <summary>
    /// Divisor for a perpendicular of zero, where the length would give 0 / 0. The offset then
    /// comes out as zero instead of NaN.
    /// </summary>
    private const float ShortestStep = 1e-6f;

    [Authored]
    private Node[] m_Transforms = [];

    [Authored]
    private float m_Tension;

    [Authored]
    private float m_Bias;

    [Authored]
    private int m_HermitePointsCount;

    /// <summary>From the curve to each edge, at its start.</summary>
    [Authored]
    private float m_Width;

    [Authored]
    private float m_WidthMul = 1;

    /// <summary>What is added to the width by the curve's end.</summary>
    [Authored]
    private float m_WidthChange;

    [Authored]
    private float m_Displacement;

    [Authored]
    private int m_WidthSubdivisions;

    [Authored]
    private int m_SegmentsFrom;

    [Authored]
    private int m_SegmentsTo = 10000;

    [Authored]
    private Material? m_InitialMaterial;

    [Authored]
    private Sprite m_Sprite = null!;

    [Authored]
    private bool m_FlipX;

    [Authored]
    private bool m_FlipY;

    [Authored]
    private bool m_UvByLength = true;

    [Authored]
    protected Color m_Color1 = Color.White;
    protected Mesh? m_Mesh;
    private Material? m_Material;
    private RibbonStrip m_Strip = null!;
    private Vector3[] m_Input = [];
    private Vector3[] m_VerticesA = [];
    private Vector2[] m_UvA = [];
    protected Color[] m_ColorA = [];

    public override void OnCreate()
    {
        base.OnCreate();
        Construct();
    }

    public override void OnLateStep()
    {
        BuildVertices();
        // Distances along the curve change as the nodes move, so these UVs must be redone. UVs by
        // sample number do not depend on positions, and those from Construct stay right.
        if (m_UvByLength)
            BuildUvs();
    }

    public override void OnDestroy() => Release();

    /// <summary>
    /// Can be called again, and has to be when the number of nodes changes, since the arrays are
    /// sized here. Releasing first clears m_Mesh, so a new mesh is made. The material must exist
    /// before the renderer takes it, and the arrays and m_Strip before the builders fill them.
    /// </summary>
    public void Construct()
    {
        Release();
        PrepareMaterial();
        CreateMeshMaterialRenderer();
        ReserveArrays();
        BuildVertices();
        BuildColors();
        BuildUvs();
        m_Mesh!.Triangles = m_Strip.Triangles();
    }

    public void SetColor(Color c1)
    {
        m_Color1 = c1;
        BuildColors();
    }

    /// <summary>The middle of the last span, in the world: what a head at the end should point away from.</summary>
    public Vector3 GetPreEndPosition() => NodeChain.MiddleOfLastSpan(m_Transforms, m_Tension, m_Bias);

    protected virtual void ReserveArrays()
    {
        m_Input = new Vector3[m_Transforms.Length];
        m_Strip = new RibbonStrip(
            m_Input.Length,
            m_HermitePointsCount,
            m_WidthSubdivisions,
            m_SegmentsFrom,
            m_SegmentsTo
        );
        m_VerticesA = new Vector3[m_Strip.VertexCount];
        m_UvA = new Vector2[m_Strip.VertexCount];
        m_ColorA = new Color[m_Strip.VertexCount];
    }

    protected virtual void PrepareMaterial()
    {
        // A copy, so the sprite's texture is not written into the authored material.
        m_Material = m_InitialMaterial is null ? new Material() : new Material(m_InitialMaterial);
        m_Material.MainTexture = m_Sprite.Texture;
    }

    protected virtual void CreateMeshMaterialRenderer()
    {
        var renderer = Node.GetOrAdd<MeshRenderer>();
        renderer.SharedMesh = m_Mesh ??= new Mesh { Name = "Dynamic_generated_mesh " + Node.Name };
        renderer.SharedMaterial = m_Material;
    }

    protected virtual void BuildColors()
    {
        Array.Fill(m_ColorA, m_Color1);
        // Before Construct there is no mesh and the array is empty; the colour is then only
        // remembered in m_Color1, and Construct applies it.
        m_Mesh?.Colors = m_ColorA;
    }

    private void Release()
    {
        BuiltMeshes.Release(Node, m_Mesh);
        (m_Mesh, m_Material) = (null, null);
    }

    private void BuildVertices()
    {
        // Local positions serve directly as points of this node's mesh, so the nodes have to be
        // its direct children.
        for (var i = 0; i < m_Input.Length; i++)
            m_Input[i] = m_Transforms[i].LocalPosition;
        m_Strip.Sample(m_Input, m_Tension, m_Bias);
        for (var row = 0; row < m_Strip.Rows; row++)
        {
            // The curve's last sample has no way ahead, and borrows that of the one before.
            var sample = m_Strip.From + row;
            // With 10 segments, sample 10 uses segment 9.
            var segment = Math.Min(sample, m_Strip.Segments - 1);
            var perpendicular = m_Strip.Perpendicular(segment);
            // With width 2, change -1, multiplier 1 and 10 segments, segment 5 gets 1.5. The last
            // row also counts as segment 9 and gets 1.1, so the full change is approached but not
            // reached.
            var width = m_WidthMul * (m_Width + m_WidthChange * segment / m_Strip.Segments);

            // Samples crowd where the chain bunches up; even the shortest step keeps the ribbon its width.
            var offset = perpendicular * width / (perpendicular == default ? ShortestStep : perpendicular.Length());
            // Moves the whole row sideways, towards the side that the offset points to, by a
            // distance that does not depend on the taper.
            var shift = offset.Normalized() * m_WidthMul * m_Displacement;
            m_Strip.SetRow(m_VerticesA, row, m_Strip.Samples[sample] + shift, offset);
        }
        m_Mesh!.Vertices = m_VerticesA;
    }

    private void BuildUvs()
    {
        var area = m_Sprite.UvRect();
        // Flipping swaps the ends of the range, so the picture runs backwards without any change
        // to the vertices.
        var (left, right) = m_FlipX ? (area.XMax, area.XMin) : (area.XMin, area.XMax);
        var (bottom, top) = m_FlipY ? (area.YMax, area.YMin) : (area.YMin, area.YMax);
        for (var row = 0; row < m_Strip.Rows; row++)
        {
            var sample = m_Strip.From + row;
            // With distances 0, 1 and 4, the middle sample gets 0.25 by length but 0.5 by number.
            // By length, the picture is not squeezed where samples lie close together.
            var along = m_UvByLength
                ? Maths.InverseLerp(0, m_Strip.Distances[^1], m_Strip.Distances[sample])
                : (float)sample / m_Strip.Segments;
            m_Strip.SetRow(m_UvA, row, Maths.Lerp(left, right, along), bottom, top);
        }
        m_Mesh!.Uv = m_UvA;
    }
}
