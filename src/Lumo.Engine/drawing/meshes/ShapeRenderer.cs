using Lumo.Engine.Content;

namespace Lumo.Engine.Drawing;

/// <summary>Shows a drawing as vertex-coloured triangles, which code can read, recolour and merge.</summary>
public sealed class ShapeRenderer : MeshRenderer
{
    private Mesh? m_Replacement;

    [Authored, Primary]
    public Sprite? Drawing
    {
        get;
        set
        {
            field = value;
            // A copy is handed the original's mesh first, and must not take it for a replacement.
            if (m_Replacement != null)
                SharedMesh = m_Replacement;
        }
    }

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>The drawing's shapes, until another mesh is put in their place.</summary>
    public override Mesh? SharedMesh
    {
        get => m_Replacement ?? Drawing?.Shapes;
        set => m_Replacement = value == Drawing?.Shapes ? null : value;
    }

    protected override Color Tint => Color;
}
