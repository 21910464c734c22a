/*
 * Builds a ribbon mesh from input positions: RibbonStrip samples the curve and lays out the vertex
 * grid, and BuildData fills the arrays its flags ask for. A build with doCount has to come first,
 * because it creates the strip that the vertex, colour, UV and triangle steps read. Refresh takes
 * a cheaper path when the inputs have moved, keeping the strip and its triangles.
 */
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A flat ribbon along a smooth curve through some nodes: a stem, a tube, a streamer.</summary>
public class LineOnTransformsEx : GraphicMeshObjectBase
{
    private const float WrapsPerUnit = 0.1f;

    [Authored]
    private bool m_UseInputTransformsList;

    [Authored]
    private Node[] m_InputTransforms = [];

    [Authored]
    private float m_Tension;

    [Authored]
    private float m_Bias;

    [Authored]
    private int m_HermitePointsCount;

    /// <summary>From the curve to each edge.</summary>
    [Authored]
    private float m_Width;

    [Authored]
    private int m_WidthSubdivisions;

    [Authored]
    private float m_DeformationLimit = float.MaxValue;

    [Authored]
    private int m_SegmentsFrom;

    [Authored]
    private int m_SegmentsTo = 10000;

    [Authored]
    private Color m_Color = Color.White;

    [Authored]
    private bool m_UseAlphaGradient;

    [Authored]
    private Curve m_AlphaCurve = new();

    [Authored]
    private bool m_WrapUvs = true;

    [Authored]
    private float m_UvMul = 1;

    [Authored]
    private Vector2 m_UvOffset;

    [Authored]
    private Vector2 m_UvScale = Vector2.One;

    [Authored]
    private bool m_UvLockEnd;

    [Authored]
    private bool m_FlipX;

    [Authored]
    private bool m_FlipY;

    [Authored]
    private bool m_RotateXY;
    private RibbonStrip m_Strip = null!;

    public override Node[]? GetInputTransforms() =>
        m_UseInputTransformsList ? m_InputTransforms : base.GetInputTransforms();

    /// <summary>The colour shows from the next full rebuild.</summary>
    public void SetColor(Color color)
    {
        m_Color = color;
        Refresh();
    }

    public override void Refresh()
    {
        // The strip is kept here, so this path relies on the number of input points being
        // unchanged. UVs are redone only when wrapping, because only then do they depend on
        // distances along the curve.
        foreach (var rebuild in m_AutoRebuilding)
            if (rebuild == AutoRebuildType.InputVertexPositionsUpdate && PrepareInputChangedPositions(false))
                BuildData(
                    doCount: false,
                    doV: true,
                    doUv: m_WrapUvs,
                    doColor: false,
                    doTriangles: false,
                    doMaterial: false
                );
    }

    public override void BuildData(bool doCount, bool doV, bool doUv, bool doColor, bool doTriangles, bool doMaterial)
    {
        if (doCount)
        {
            // With 6 points and 4 samples per span the curve has 4 * (6 - 3) = 12 segments. A
            // stretch from 2 to 10 draws 8 of them with 9 rows, and one subdivision makes 3
            // columns, so 27 vertices.
            m_Strip = new RibbonStrip(
                m_Input.Length,
                m_HermitePointsCount,
                m_WidthSubdivisions,
                m_SegmentsFrom,
                m_SegmentsTo
            );
            BuiltMeshes.Fit(ref m_Container.Vectors, m_Strip.VertexCount);
            BuiltMeshes.Fit(ref m_Container.Normals, m_Strip.VertexCount);
            // The old triangles index the former grid, so the mesh is emptied before arrays of a
            // new size go in.
            m_Mesh.Clear();
        }
        if (doV)
            BuildVertices();
        // Fit stands left of the || so that the array is sized whatever the flag says; a true
        // result forces the fill even with doColor off.
        if (BuiltMeshes.Fit(ref m_Container.Colors, m_Strip.VertexCount) || doColor)
            BuildColors();
        if (BuiltMeshes.Fit(ref m_Container.Uvs, m_Strip.VertexCount) || doUv)
            BuildUvs();
        (m_Mesh.Colors, m_Mesh.Uv) = (m_Container.Colors, m_Container.Uvs);
        if (doCount || doTriangles)
            m_Mesh.Triangles = m_Container.Triangles = m_Strip.Triangles();
        if (doMaterial)
            SetMaterial(m_Material);
    }

    protected virtual void BuildColors()
    {
        var colors = m_Container.Colors;
        for (var i = 0; i < colors.Length; i++)
        {
            // The gradient follows the vertex index, not the distance: among 27 colours, index 13
            // reads the curve at 13 / 26 = 0.5.
            var alpha = m_UseAlphaGradient ? m_AlphaCurve.Evaluate((float)i / (colors.Length - 1)) : m_Color.A;
            colors[i] = m_Color.WithAlpha(alpha).InBytes();
        }
    }

    private void BuildVertices()
    {
        m_Strip.Sample(m_Input, m_Tension, m_Bias);
        // Row 0 looks back to the segment before the drawn stretch, so a ribbon starting in
        // mid-curve slants with the bend there. At sample 0 both normals come from the same
        // segment, which gives a square end.
        var behind = m_Strip.Rows == 0 ? default : m_Strip.Normal(Math.Max(m_Strip.From - 1, 0));
        for (var row = 0; row < m_Strip.Rows; row++)
        {
            var sample = m_Strip.From + row;
            var offset = behind;
            // The last row keeps the normal of the segment before it, since at the end of the
            // curve there is no next sample to measure towards.
            if (row < m_Strip.Rows - 1)
            {
                // Narrowing at a bend keeps the inner edge from folding over itself.
                var ahead = m_Strip.Normal(sample);
                // The dot product of two unit normals is the cosine of the bend: 1 on a straight
                // part, 0.5 at 60 degrees, which halves the width. A zero normal has no direction
                // to compare, so the factor stays 1.
                var straightness = behind == default || ahead == default ? 1 : Vector2.Dot(behind, ahead);
                offset = ((behind + ahead) / 2).Normalized() * MathF.Min(straightness, m_DeformationLimit);
                behind = ahead;
            }
            m_Strip.SetRow(m_Container.Vectors, row, m_Strip.Samples[sample], offset * m_Width);
        }
        m_Mesh.Vertices = m_Container.Vectors;
    }

    private void BuildUvs()
    {
        var uvs = m_Container.Uvs;
        var direction = m_FlipX ? -1 : 1;
        // SetRow blends from X at the first column to Y at the last, so swapping the two flips the
        // texture across the ribbon. When wrapping, scale 2 and offset 0.25 turn (0, 1) into
        // (0.25, 2.25).
        var across = m_FlipY ? new Vector2(1, 0) : new Vector2(0, 1);
        if (m_WrapUvs)
            across = across * m_UvScale.Y + new Vector2(m_UvOffset.Y);
        for (var row = 0; row < m_Strip.Rows; row++)
        {
            // Measuring back from the end of the whole curve keeps the texture still there, so a
            // change of length shows at the start instead.
            var distance = m_Strip.Distances[m_Strip.From + row] - (m_UvLockEnd ? m_Strip.Distances[^1] : 0);
            // Wrapped, the texture repeats every 10 units at scale 1. Otherwise it is spread over
            // the whole curve, drawn or not: 8 drawn segments of 12 end at 8 / 12 of m_UvMul.
            var u = m_WrapUvs
                ? m_UvOffset.X + (m_FlipY ? 1 : 0) + direction * m_UvScale.X * WrapsPerUnit * distance
                : row * direction * m_UvMul / m_Strip.Segments;
            m_Strip.SetRow(uvs, row, u, across.X, across.Y);
        }
        if (m_RotateXY)
            foreach (ref var uv in uvs.AsSpan())
                uv = new Vector2(uv.Y, uv.X);
    }
}
