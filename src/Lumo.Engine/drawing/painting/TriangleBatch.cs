using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>A corner of a triangle: screen pixels, texture coordinate (v up) and colour.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, SKColor Color)
{
    public Vertex(Vector2 position, Vector2 uv, Color color)
        : this(position, uv, color.ToSkia()) { }

    /// <summary>The clear twin of this corner, a little way off, towards which an edge fades.</summary>
    public Vertex Faded(Vector2 offset, Vector2 uvOffset = default) =>
        new(Position + offset, Uv + uvOffset, Color.WithAlpha(0));
}

/// <summary>Triangles gathered to be drawn in one call, in the order given.</summary>
public sealed class TriangleBatch
{
    /// <summary>Pixels over which a smooth edge fades out.</summary>
    public const float Feather = 1;

    private readonly List<Vector2> m_Positions = [];
    private readonly List<Vector2> m_Uvs = [];
    private readonly List<SKColor> m_Colors = [];

    internal Span<Vector2> Positions => CollectionsMarshal.AsSpan(m_Positions);
    internal Span<Vector2> Uvs => CollectionsMarshal.AsSpan(m_Uvs);
    internal Span<SKColor> Colors => CollectionsMarshal.AsSpan(m_Colors);

    /// <summary>Adds a triangle, unless a corner lies behind the camera.</summary>
    public void Triangle(in Vertex a, in Vertex b, in Vertex c)
    {
        var sum = a.Position + b.Position + c.Position;
        if (!float.IsFinite(sum.X + sum.Y))
            return;
        Add(a);
        Add(b);
        Add(c);
    }

    /// <summary>Adds four corners that go round.</summary>
    public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Smooths the edge from a to b of a shape that lies on the side of <paramref name="inner"/>.</summary>
    public void SmoothEdge(in Vertex a, in Vertex b, in Vertex inner)
    {
        var along = b.Position - a.Position;
        var normal = new Vector2(along.Y, -along.X);
        float height = Vector2.Dot(normal, a.Position - inner.Position);
        if (height == 0)
            return;
        var outward = normal * (MathF.CopySign(Feather, height) / normal.Length());
        // The CPU canvas drops a triangle that covers none of the texture.
        var uvOutward = (a.Uv + b.Uv - 2 * inner.Uv) * 0.002f;
        Quad(a, b, b.Faded(outward, uvOutward), a.Faded(outward, uvOutward));
    }

    /// <summary>Pixels to a texel, averaged over the batch, for a texture of this size.</summary>
    internal float PixelsPerTexel(Vector2 textureSize)
    {
        float pixels = 0,
            texels = 0;
        Span<Vector2> p = Positions,
            t = Uvs;
        for (int i = 0; i < p.Length; i += 3)
        {
            pixels += Area(p[i], p[i + 1], p[i + 2]);
            texels += Area(t[i], t[i + 1], t[i + 2]);
        }
        texels *= MathF.Abs(textureSize.X * textureSize.Y);
        return texels > 0 ? MathF.Sqrt(pixels / texels) : 1;
    }

    internal void Clear()
    {
        m_Positions.Clear();
        m_Uvs.Clear();
        m_Colors.Clear();
    }

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs(Vector2.Cross(b - a, c - a));

    private void Add(in Vertex vertex)
    {
        m_Positions.Add(vertex.Position);
        m_Uvs.Add(vertex.Uv);
        m_Colors.Add(vertex.Color);
    }
}
