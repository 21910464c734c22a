/*
 * Keeps a mesh of the outline in m_Input, filled with one colour or a gradient between two points,
 * with PolygonRim's fading strip around it. BuildData does the work: its flags say which parts to
 * write again, and m_Container holds the arrays between calls. Refresh goes through
 * m_AutoRebuilding and asks only for new positions or colours, and only when these have changed.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

public enum ColorPolygonGenUvType
{
    XY,
    XZ,
    YZ,
}

/// <summary>Fills the outline of its children with a colour or a gradient, softly edged, and can follow them as they move.</summary>
public class ColorPolygonEx : GraphicMeshObjectBase
{
    [Authored]
    private Color m_Color;

    [Authored]
    private bool m_CCW;

    [Authored]
    private float m_Width;

    [Authored]
    private bool m_GemerateUvs;

    [Authored]
    private ColorPolygonGenUvType m_UvType;

    [Authored]
    private Vector2 m_UvOffset;

    [Authored]
    private Vector2 m_UvScale = Vector2.One;

    [Authored]
    private bool m_UseGradient;

    [Authored]
    private Color m_ColorTo;

    [Authored]
    private Node? m_From;

    [Authored]
    private Node? m_To;

    /// <summary>Takes the one colour at the middle of <see cref="m_Sprite" />.</summary>
    [Authored]
    private bool m_UseSpriteImitation;

    [Authored]
    private Sprite? m_Sprite;
    private readonly HashDifs m_ColorDifs = new();
    private Vector3 m_FromVector;
    private Vector3 m_ToVector;

    public override void OnCreate()
    {
        // Set ahead of base.OnCreate, so a build started there already has the gradient's ends.
        // They are not read again, so moving the markers later has no effect. If a marker is
        // missing both stay zero, Progress gives 0, and the fill is m_Color throughout.
        if (m_From.Exists() && m_To.Exists())
            (m_FromVector, m_ToVector) = (Node.ToLocal(m_From.Position).WithZ(0), Node.ToLocal(m_To.Position).WithZ(0));
        base.OnCreate();
    }

    /// <summary>
    /// Takes a position in this node's space, unlike ColorPolygon.GetColor. With ends at X 0 and
    /// 10, a point at X 2.5 is a quarter of the way to m_ColorTo.
    /// </summary>
    public virtual Color GetColor(Vector3 position) =>
        Maths
            .Lerp(m_Color, m_ColorTo, m_UseGradient ? PolygonRim.Progress(position, m_FromVector, m_ToVector) : 0)
            .InBytes();

    public void SetColors(Color c0, Color c1)
    {
        (m_Color, m_ColorTo) = (c0, c1);
        // Rewrites the colours only if m_AutoRebuilding has a ColorUpdate entry.
        Refresh();
    }

    public override void Refresh()
    {
        foreach (var rebuild in m_AutoRebuilding)
        {
            var doColor = rebuild == AutoRebuildType.ColorUpdate && m_ColorDifs.Push(m_Color, m_ColorTo);
            var doV = rebuild == AutoRebuildType.InputVertexPositionsUpdate && PrepareInputChangedPositions(false);
            // Triangles are left alone, so moved corners keep the triangulation of the last full
            // build.
            BuildData(doCount: false, doV, doUv: false, doColor, doTriangles: false, doMaterial: false);
        }
    }

    public override void BuildData(bool doCount, bool doV, bool doUv, bool doColor, bool doTriangles, bool doMaterial)
    {
        var vertexCount = PolygonRim.Rings * m_Input.Length;
        var imitated = m_UseSpriteImitation ? m_Sprite : null;

        // The rim is the soft edge; a second one would show as a seam where the fill meets it.
        m_Mesh.SmoothEdges = m_Width == 0;
        // Fit comes first because || would skip it when doV is true, and Place needs an array with
        // room for all three rings.
        if (BuiltMeshes.Fit(ref m_Container.Vectors, vertexCount) || doV)
        {
            PolygonRim.Place(m_Input, m_Width, m_CCW, m_Container.Vectors);
            m_Mesh.Vertices = m_Container.Vectors;
        }
        // Uvs reads the placed vertices, so it has to follow the step above.
        if (doUv)
            m_Mesh.Uv = m_Container.Uvs = Uvs(imitated);
        // Colours follow the input corners, not the placed vertices, so the faded outer ring has
        // the same hue as its corner.
        if (BuiltMeshes.Fit(ref m_Container.Colors, vertexCount) || doColor)
        {
            for (var i = 0; i < m_Input.Length; i++)
                PolygonRim.Paint(m_Container.Colors, i, GetColor(m_Input[i]));
            m_Mesh.Colors = m_Container.Colors;
        }
        if (doTriangles)
            m_Mesh.Triangles = m_Container.Triangles = PolygonRim.Triangles(m_Input);
        if (!doMaterial)
            return;
        if (imitated is not null)
            (m_Material ??= new Material()).MainTexture = imitated.Texture;
        // Without a sprite to imitate, the material is passed on as it is, null included.
        SetMaterial(m_Material);
    }

    /// <summary>
    /// Imitating a sprite gives all vertices the same UV, the centre of its area. Otherwise, with
    /// m_GemerateUvs on, scale 0.5 and offset 0.1 turn X 2 into U 1.1; with it off, UVs are zero.
    /// </summary>
    private Vector2[] Uvs(Sprite? imitated) =>
        Array.ConvertAll(
            m_Container.Vectors,
            vertex => imitated?.UvRect().Center ?? (m_GemerateUvs ? Project(vertex) * m_UvScale + m_UvOffset : default)
        );

    private Vector2 Project(Vector3 vertex) =>
        m_UvType switch
        {
            ColorPolygonGenUvType.XZ => new Vector2(vertex.X, vertex.Z),
            ColorPolygonGenUvType.YZ => new Vector2(vertex.Y, vertex.Z),
            _ => vertex.XY(),
        };
}
