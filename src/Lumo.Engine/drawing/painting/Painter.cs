using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>What renderers and overlays draw with: a canvas, seen through the camera whose turn it is.</summary>
public sealed class Painter
{
    /// <summary>SVG units that the usual view is high.</summary>
    private const float UsualViewHeight = 1000;
    private const float NearestDepth = 0.01f;

    private readonly SKPaint m_Paint = new();
    private SKPoint m_Origin;
    private Matrix4x4 m_WorldToScreen = Matrix4x4.Identity;
    private float m_PixelsPerUnit = 1;

    /// <summary>The canvas; its matrix is whatever <c>Use</c> last set.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The camera that is drawing; none for an overlay.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>The pixels being drawn, from the upper left of the screen.</summary>
    public SKRect Area { get; private set; }

    public TriangleBatch Triangles { get; } = new();

    /// <summary>Whether someone is watching, so that a frame must never be kept waiting.</summary>
    internal bool IsLive { get; private set; }

    /// <summary>The area and what a scroll would soon bring into it.</summary>
    internal SKRect Surroundings => SKRect.Inflate(Area, Area.Width * Lookahead, Area.Height * Lookahead);

    /// <summary>Screenfuls on each side that are rasterised ahead.</summary>
    internal static float Lookahead => 0.4f;

    internal float UsualScale { get; private set; }

    /// <summary>Screen pixels of a world point; not a number when it lies behind the camera.</summary>
    public Vector2 ToScreen(Vector3 world)
    {
        var point = Vector4.Transform(world, m_WorldToScreen);
        return point.W > NearestDepth ? new Vector2(point.X, point.Y) / point.W : new Vector2(float.NaN);
    }

    /// <summary>The matrix that takes the xy plane of a local space to screen pixels.</summary>
    public SKMatrix ToScreen(in Matrix4x4 toWorld)
    {
        var m = toWorld * m_WorldToScreen;
        return new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, m.M14, m.M24, m.M44);
    }

    /// <summary>Pixels that a world unit facing the camera covers at a point.</summary>
    public float PixelsPerUnit(Vector3 world) => m_PixelsPerUnit / Vector4.Transform(world, m_WorldToScreen).W;

    /// <summary>Points the canvas at a local plane, in world units with y up.</summary>
    public void Use(in Matrix4x4 toWorld) => Use(ToScreen(toWorld));

    /// <summary>Points the canvas at any space; the identity is screen pixels.</summary>
    public void Use(in SKMatrix toScreen)
    {
        var m = toScreen;
        var (x, y) = (m_Origin.X, m_Origin.Y);
        var shifted = new SKMatrix(
            m.ScaleX + x * m.Persp0,
            m.SkewX + x * m.Persp1,
            m.TransX + x * m.Persp2,
            m.SkewY + y * m.Persp0,
            m.ScaleY + y * m.Persp1,
            m.TransY + y * m.Persp2,
            m.Persp0,
            m.Persp1,
            m.Persp2
        );
        Canvas.SetMatrix(in shifted);
    }

    public void Sprite(Sprite sprite, in Matrix4x4 toWorld, Color tint, Material? material = null) =>
        Sprite(sprite, ToScreen(toWorld), tint, material);

    /// <summary>Draws a sprite; the matrix takes its own units (y up, about the pivot) to screen pixels.</summary>
    public void Sprite(Sprite sprite, in SKMatrix toScreen, Color tint, Material? material = null)
    {
        if (toScreen.ScaleX * toScreen.ScaleY == toScreen.SkewX * toScreen.SkewY && !toScreen.HasPerspective())
            return;
        if (sprite.Texture.Exists() && PreparePaint(material, Grade(material).Tinted(tint)))
            sprite.Texture.Draw(this, toScreen.Times(sprite.TexelsToLocal), sprite.Part, m_Paint);
    }

    /// <summary>Stretches a sprite over a box of screen pixels.</summary>
    public void Sprite(Sprite sprite, SKRect box, Color tint, Material? material = null)
    {
        var bounds = sprite.Bounds;
        float x = box.Width / bounds.Size.X,
            y = -box.Height / bounds.Size.Y;
        Sprite(
            sprite,
            new SKMatrix(x, 0, box.MidX - bounds.Center.X * x, 0, y, box.MidY - bounds.Center.Y * y, 0, 0, 1),
            tint,
            material
        );
    }

    /// <summary>Draws and empties <see cref="Triangles"/>, with the given texture or else the material's, perhaps repeated along u.</summary>
    public void DrawTriangles(Material? material, Texture? texture = null, bool repeat = false) =>
        DrawTriangles(material, Grade(material), texture, repeat, SKMatrix.Identity);

    /// <summary>As above, for triangles that lie in the space of <paramref name="toScreen"/>.</summary>
    internal void DrawTriangles(
        Material? material,
        ColorGrade grade,
        Texture? texture,
        bool repeat,
        in SKMatrix toScreen,
        string textureName = Material.MainTextureName
    )
    {
        if (!Triangles.Positions.IsEmpty && PreparePaint(material, grade))
        {
            var slot = material?.Slot(textureName) ?? new TextureSlot();
            slot.Texture = texture ?? slot.Texture;
            if (repeat && slot.Repeat == TextureRepeat.None)
                slot.Repeat = TextureRepeat.Across;
            var shader = TextureShader(slot, toScreen);
            m_Paint.Shader = shader;
            Use(toScreen);
            NativeSkia.DrawTriangles(
                Canvas,
                Triangles.Positions,
                shader == null ? [] : Triangles.Uvs,
                Triangles.Colors,
                m_Paint
            );
            m_Paint.Shader = null;
        }
        Triangles.Clear();
    }

    /// <summary>Rasterises, in the background, a sprite that may soon scroll into view.</summary>
    public void Prepare(Sprite sprite, in Matrix4x4 toWorld) =>
        sprite.Texture.Prepare(this, ToScreen(toWorld).Times(sprite.TexelsToLocal));

    /// <summary>Starts a picture whose screen is an area of the canvas.</summary>
    internal void Begin(SKCanvas canvas, SKRectI screen, bool live)
    {
        Canvas = canvas;
        IsLive = live;
        m_Origin = screen.Location;
        UsualScale = screen.Height / UsualViewHeight;
        Look(null, SKRect.Create(screen.Width, screen.Height));
    }

    internal void Look(Camera? camera, SKRect area)
    {
        Camera = camera;
        Area = area;
        Triangles.Clear();
        Use(SKMatrix.Identity);
        if (camera == null)
        {
            (m_WorldToScreen, m_PixelsPerUnit) = (Matrix4x4.Identity, 1);
            return;
        }
        var toPixels =
            Matrix4x4.CreateScale(area.Width / 2, -area.Height / 2, 1)
            * Matrix4x4.CreateTranslation(area.MidX, area.MidY, 0);
        m_WorldToScreen = camera.Projection * toPixels;
        m_PixelsPerUnit = area.Height / 2 / camera.HalfHeight;
    }

    private static ColorGrade Grade(Material? material) => material?.Grade ?? ColorGrade.None;

    private SKShader? TextureShader(TextureSlot slot, in SKMatrix toScreen)
    {
        if (!slot.Texture.Exists())
            return null;
        float stretch = toScreen.ScaleAt(Triangles.Positions[0]);
        var shader = ShaderOf(slot, stretch);
        foreach (ref var uv in Triangles.Uvs)
            uv = uv * slot.Scale + slot.Offset;
        return shader;
    }

    private SKShader? ShaderOf(TextureSlot slot, float stretch) =>
        slot.Texture!.RasterAt(this, stretch * Triangles.PixelsPerTexel(slot.Texture.Size * slot.Scale))
            ?.Shader(slot.Repeat);

    private bool PreparePaint(Material? material, ColorGrade grade)
    {
        if (material is not null)
            grade = material.Shader.Finish(material, grade);
        if (!(grade.Alpha > 0))
            return false;
        m_Paint.Color = new Color(1, 1, 1, grade.Alpha).ToSkia();
        m_Paint.BlendMode = material?.Shader.Blend ?? SKBlendMode.SrcOver;
        if (grade.KeepsColors)
        {
            NativeSkia.SetColorMatrix(m_Paint, []);
            return true;
        }
        var (r, g, b, add, _) = grade;
        NativeSkia.SetColorMatrix(
            m_Paint,
            [r.X, g.X, b.X, 0, add.X, r.Y, g.Y, b.Y, 0, add.Y, r.Z, g.Z, b.Z, 0, add.Z, 0, 0, 0, 1, 0]
        );
        return true;
    }
}
