namespace Lumo.Engine.Drawing;

/// <summary>The directions in which a texture starts again beyond its edge.</summary>
public enum TextureRepeat
{
    None,
    Across,
    Both,
}

/// <summary>A texture as a material holds it: coordinates are multiplied by the scale, then moved by the offset.</summary>
public record struct TextureSlot()
{
    public Texture? Texture { get; set; }
    public Vector2 Offset { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;
    public TextureRepeat Repeat { get; set; }
}

/// <summary>A shader with values for its named properties, shared by renderers or a renderer's own.</summary>
public sealed class Material : Asset
{
    public const string ColorName = "_Color";
    public const string MainTextureName = "_MainTex";

    /// <summary>A texture that a mesh shows beneath its main one. It alone takes the material's colour, as skin under a shirt.</summary>
    public const string UnderlayName = "_BodyTexture";

    /// <summary>
    /// The mask group of what is drawn with it: a masked renderer heeds only the sprite masks of its own group, so that
    /// one thing's mask leaves its neighbours' drawings alone. Without it the group is 0.
    /// </summary>
    public const string MaskGroupName = "_StencilRef";

    private readonly Dictionary<string, Vector4> m_Values = [];
    private readonly Dictionary<string, TextureSlot> m_Textures = [];

    public Material()
        : this(Shader.Tint) { }

    public Material(Shader shader) => Shader = shader;

    public Material(Material source)
    {
        Name = source.Name;
        Shader = source.Shader;
        CopyPropertiesFrom(source);
    }

    public Shader Shader { get; set; }

    /// <summary>Settles which of two renderers at the same order and depth is drawn later: the higher.</summary>
    public int Queue { get; set; }

    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(MainTextureName);
        set => SetTextureOffset(MainTextureName, value);
    }

    public Vector2 MainTextureScale
    {
        get => GetTextureScale(MainTextureName);
        set => SetTextureScale(MainTextureName, value);
    }

    internal ColorGrade Grade => Shader.Grade(this);

    /// <summary>The grade of a main texture that lies on an underlay, which has the colour to itself.</summary>
    internal ColorGrade GradeOverUnderlay
    {
        get
        {
            var color = Color;
            Color = new Color(1, 1, 1, color.A);
            var grade = Grade;
            Color = color;
            return grade;
        }
    }

    public bool Has(string name) =>
        name == MainTextureName
        || Shader.Defaults.ContainsKey(name)
        || m_Values.ContainsKey(name)
        || m_Textures.ContainsKey(name);

    public Vector4 GetVector(string name) =>
        m_Values.TryGetValue(name, out var value) || Shader.Defaults.TryGetValue(name, out value)
            ? value
            : Vector4.Zero;

    public void SetVector(string name, Vector4 value) => m_Values[name] = value;

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(string name, Color color) => SetVector(name, new Vector4(color.R, color.G, color.B, color.A));

    public Texture? GetTexture(string name) => Slot(name).Texture;

    public void SetTexture(string name, Texture? texture) => m_Textures[name] = Slot(name) with { Texture = texture };

    public Vector2 GetTextureOffset(string name) => Slot(name).Offset;

    public void SetTextureOffset(string name, Vector2 offset) => m_Textures[name] = Slot(name) with { Offset = offset };

    public Vector2 GetTextureScale(string name) => Slot(name).Scale;

    public void SetTextureScale(string name, Vector2 scale) => m_Textures[name] = Slot(name) with { Scale = scale };

    public void SetTextureRepeat(string name, TextureRepeat repeat) =>
        m_Textures[name] = Slot(name) with { Repeat = repeat };

    /// <summary>Takes over every value and texture that the other has set, and keeps its own shader.</summary>
    public void CopyPropertiesFrom(Material source)
    {
        Queue = source.Queue;
        foreach (var (name, value) in source.m_Values)
            m_Values[name] = value;
        foreach (var (name, slot) in source.m_Textures)
            m_Textures[name] = slot;
    }

    internal TextureSlot Slot(string name) => m_Textures.TryGetValue(name, out var slot) ? slot : new TextureSlot();
}
