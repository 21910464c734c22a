/*
 * Replaces the node's sprite with a mesh whose vertices carry two colours. OnCreate builds it
 * through CreateMesh; afterwards SetColors stores new colours and RefreshColor rewrites the vertex
 * arrays, leaving shape and material alone. Subclasses override the colour methods and share
 * m_Mesh, which is destroyed together with the component.
 */
using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>Turns a dragon part's picture into a mesh that carries its two colours, so that recolouring it touches only vertex data.</summary>
public class DragonSpriteConverter : ColorDragonFlipZetBase
{
    [Authored]
    protected Color m_Color1 = Color.White;

    [Authored]
    protected Color m_Color2 = Color.White;

    /// <summary>Keeps the colours it was drawn or last given.</summary>
    [Authored]
    protected bool m_BypassColoring;

    [Authored]
    protected DragonViewType m_SecColorType;

    [Authored]
    protected bool m_InvertColors;

    protected Color[]? m_Color;
    protected Vector2[] m_Color21 = [];
    protected Vector2[] m_Color22 = [];
    protected Mesh? m_Mesh;

    public override void OnCreate()
    {
        base.OnCreate();
        CreateMesh();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        m_Mesh?.Destroy();
    }

    public DragonViewType GetSecColorType() => m_SecColorType;

    public virtual void SetColors(Color c1, Color c2)
    {
        // Returns before anything is stored, so the colours already held also serve any later
        // refill.
        if (m_BypassColoring)
            return;
        (m_Color1, m_Color2) = m_InvertColors ? (c2, c1) : (c1, c2);
        RefreshColor();
    }

    public virtual void RefreshColor()
    {
        // m_Color is null until the arrays are first filled. Colours set before then are only
        // stored, and CreateMesh picks them up when it calls RenRefreshMesh.
        if (m_Color is not null)
            RenRefreshMesh();
    }

    /// <summary>Hands the two colours to every vertex again.</summary>
    public void RenRefreshMesh()
    {
        FillColors(m_Mesh?.Vertices.Length ?? 0);
        if (m_Mesh is null)
            return;
        m_Mesh.Uv2 = m_Color21;
        m_Mesh.Uv3 = m_Color22;
        m_Mesh.Colors = m_Color!;
    }

    /// <summary>Colour 1 rides in the vertex colours, colour 2 in the second and third texture coordinates.</summary>
    public void CreateMesh()
    {
        if (Get<SpriteRenderer>() is not { } sprite)
            return;
        if (sprite.Sprite is not { } picture)
        {
            Journal.Info(Node.Name);
            return;
        }

        // The outline is in the sprite's space, so each point is flattened to zero depth and taken
        // through world space into this node's. This has to happen while the sprite still exists,
        // as it is destroyed below.
        var outline = picture.Outline();
        m_Mesh = new Mesh
        {
            Name = "Dragon part " + Node.Name,
            Vertices = Array.ConvertAll(
                outline.Vertices,
                vertex => Node.ToLocal(sprite.Node.ToWorld(vertex with { Z = 0 }))
            ),
            Uv = outline.Uv,
            Triangles = outline.Triangles,
            Texture = picture.Texture,
        };
        RenRefreshMesh();

        sprite.DestroyNow();
        var renderer = Node.Add<MeshRenderer>();
        renderer.SharedMesh = m_Mesh;
        // The manager's material is preferred; without a manager the part gets a two-colour
        // material of its own.
        renderer.SharedMaterial = OptimizationManager.Instance.Exists()
            ? OptimizationManager.Instance.GetMaterial(OptimizedSpriteMaterialType.ColorDragon_Material)
            : new Material(Shader.TwoColor);
        renderer.Material.MainTexture = picture.Texture;
    }

    private void FillColors(int count)
    {
        // The arrays are reused while the vertex count stays the same. A null m_Color never equals
        // a count, so the first call allocates even for zero vertices.
        if (m_Color?.Length != count)
            (m_Color, m_Color21, m_Color22) = (new Color[count], new Vector2[count], new Vector2[count]);
        Array.Fill(m_Color, m_Color1);
        // Colour 2 is split over two pairs: (0.2, 0.4, 0.6, 1) gives (0.2, 0.4) here and (0.6, 1)
        // in the next array.
        Array.Fill(m_Color21, new Vector2(m_Color2.R, m_Color2.G));
        Array.Fill(m_Color22, new Vector2(m_Color2.B, m_Color2.A));
    }
}
