using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>A rectangle of a texture with a pivot and a size in the world.</summary>
public sealed class Sprite : Asset
{
    private Mesh? m_Shapes;

    /// <summary>A whole drawing, with its origin as the pivot.</summary>
    public Sprite(SvgDrawing drawing)
        : this(
            new VectorTexture(drawing),
            new Rect(0, 0, drawing.Bounds.Width, drawing.Bounds.Height),
            new Vector2(-drawing.Bounds.Left / drawing.Bounds.Width, drawing.Bounds.Bottom / drawing.Bounds.Height)
        ) { }

    /// <summary>A whole texture, pivoted at its middle.</summary>
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f)) { }

    /// <summary>The rectangle is in texels from the lower left; the pivot is a fraction of it.</summary>
    public Sprite(Texture texture, Rect rect, Vector2 pivot, float texelsPerUnit = SvgDrawing.UnitsPerWorldUnit)
    {
        Texture = texture;
        TextureRect = rect;
        TexelsPerUnit = texelsPerUnit;
        var size = new Vector2(rect.Width, rect.Height);
        Pivot = pivot * size;
        Bounds = Bounds.FromCenter(
            new Vector3((size / 2 - Pivot) / texelsPerUnit, 0),
            new Vector3(size / texelsPerUnit, 0)
        );
        Part = SKRect.Create(rect.X, texture.Height - rect.Y - rect.Height, rect.Width, rect.Height);
        float unit = 1 / texelsPerUnit;
        TexelsToLocal = new SKMatrix(
            unit,
            0,
            -(Part.Left + Pivot.X) * unit,
            0,
            -unit,
            (Part.Bottom - Pivot.Y) * unit,
            0,
            0,
            1
        );
    }

    /// <summary>The same for all drawings of one file; 0 for a sprite made in code.</summary>
    public int Sheet { get; init; }

    public Texture Texture { get; }
    public Rect TextureRect { get; }
    public float TexelsPerUnit { get; }

    /// <summary>The pivot in texels from the rectangle's lower left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The extent in world units about the pivot.</summary>
    public Bounds Bounds { get; }

    /// <summary>The drawing's fills and strokes as vertex-coloured triangles, shared by all who ask.</summary>
    public Mesh Shapes =>
        m_Shapes.Exists() ? m_Shapes
        : Texture is VectorTexture vector ? m_Shapes = SvgMesher.Build(vector.Drawing)
        : throw new InvalidOperationException($"The sprite '{Name}' is not a drawing, so it has no shapes.");

    /// <summary>The rectangle in texels from the upper left.</summary>
    internal SKRect Part { get; }
    internal SKMatrix TexelsToLocal { get; }

    /// <summary>How opaque the sprite is at a point in world units about its pivot, y up; outside it, 0.</summary>
    public float OpacityAt(Vector2 local)
    {
        if (!TexelsToLocal.TryInvert(out var toTexels))
            return 0;
        var texel = toTexels.MapPoint(local.X, local.Y);
        return Part.Contains(texel) ? Texture.OpacityAt(new Vector2(texel.X, texel.Y)) : 0;
    }

    /// <summary>A new textured mesh of the sprite's outline, cut into a grid when it is to bend.</summary>
    public Mesh Outline(int columns = 1, int rows = 1)
    {
        var mesh = Mesh.Grid(new Rect(Bounds.Min.X, Bounds.Min.Y, Bounds.Size.X, Bounds.Size.Y), columns, rows);
        Vector2 corner = new(TextureRect.X, TextureRect.Y),
            size = new(TextureRect.Width, TextureRect.Height);
        mesh.Uv = Array.ConvertAll(mesh.Uv, uv => (corner + uv * size) / Texture.Size);
        mesh.Texture = Texture;
        return mesh;
    }
}
