using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>The part of a renderer that shows: one or two rectangles, in its own space or the world's.</summary>
public readonly record struct ClipWindow(SKRect First, SKRect Second = default, bool InWorld = false);

/// <summary>A way of drawing, steered by a material's named properties. A new one is one more entry here.</summary>
public sealed class Shader
{
    private static readonly Vector4 s_White = Vector4.One;

    // The light ends lie beyond white, so that the middle shades stay rich and only the brightest go pale.
    private static readonly Vector4 s_GoldDark = new(0.55f, 0.32f, 0.02f, 1);
    private static readonly Vector4 s_GoldLight = new(1.22f, 0.99f, 0.36f, 1);
    private static readonly Vector4 s_StoneDark = new(0.3f, 0.29f, 0.28f, 1);
    private static readonly Vector4 s_StoneLight = new(0.96f, 0.93f, 0.88f, 1);
    private static readonly List<Shader> s_All = [];

    /// <summary>Multiplies by "_Color", as all the others do too.</summary>
    public static readonly Shader Tint = new("tint");

    /// <summary>Adds "_AddColor" after the tint.</summary>
    public static readonly Shader Add = new("add", ("_AddColor", Vector4.Zero))
    {
        Grade = m => ColorGrade.None.Tinted(m.Color).Plus(m.GetColor("_AddColor")),
    };

    /// <summary>Brightens what lies behind.</summary>
    public static readonly Shader Glow = new("glow") { Blend = SKBlendMode.Plus };

    /// <summary>Paints the art's red in "_Color1", its green in "_Color2" and its blue in "_Color3".</summary>
    public static readonly Shader Recolor = new(
        "recolor",
        ("_Color1", new(1, 0, 0, 1)),
        ("_Color2", new(0, 1, 0, 1)),
        ("_Color3", new(0, 0, 1, 1))
    )
    {
        Grade = m =>
            ColorGrade.Channels(m.GetColor("_Color1"), m.GetColor("_Color2"), m.GetColor("_Color3")).Tinted(m.Color),
        // Skin under a garment keeps its own colours.
        UnderlayGrade = m => ColorGrade.None.Tinted(m.Color),
    };

    /// <summary>Paints a mesh's red in its vertex colour, its green in the colour of its second and third UVs, and its blue white.</summary>
    public static readonly Shader TwoColor = new("twoColor");

    /// <summary>Turns to shades of "_StatueColor" as "_Factor" goes from 0 to 1.</summary>
    public static readonly Shader Statue = new("statue", ("_StatueColor", s_White), ("_Factor", Vector4.Zero))
    {
        Grade = m =>
            ColorGrade.Lerp(
                ColorGrade.None.Tinted(m.Color),
                ColorGrade.Shades(m.GetColor("_StatueColor")),
                Math.Clamp(m.GetFloat("_Factor"), 0, 1)
            ),
    };

    /// <summary>
    /// Gold and stone twins of the shaders that dolls are drawn with. Each reads all that its plain shader reads, so a
    /// copy of a plain material looks the same at "_Factor" 0; towards 1 it turns to the shades between "_MetalDarkColor"
    /// and "_MetalLightColor" of what the plain shader shows.
    /// </summary>
    public static readonly Shader GoldTint = Metal("gold", Tint, s_GoldDark, s_GoldLight);

    public static readonly Shader StoneTint = Metal("stone", Tint, s_StoneDark, s_StoneLight);

    public static readonly Shader GoldRecolor = Metal("gold", Recolor, s_GoldDark, s_GoldLight);

    public static readonly Shader StoneRecolor = Metal("stone", Recolor, s_StoneDark, s_StoneLight);

    public static readonly Shader GoldTwoColor = Metal("gold", TwoColor, s_GoldDark, s_GoldLight);

    public static readonly Shader StoneTwoColor = Metal("stone", TwoColor, s_StoneDark, s_StoneLight);

    /// <summary>Shows what lies in "_Rect" or "_Rect2" (x, y, width, height in the renderer's space) while "_UseMask" is 1.</summary>
    public static readonly Shader Clip = Clipping("clip", inWorld: false);

    /// <summary>As <see cref="Clip"/>, with the rectangles in the world.</summary>
    public static readonly Shader WorldClip = Clipping("worldClip", inWorld: true);

    /// <summary>Fades the art out as "_Filter" goes from 0 (all of it) to 1 (none), as water that drains away.</summary>
    public static readonly Shader Filter = new("filter", ("_Filter", Vector4.Zero))
    {
        Grade = m =>
            ColorGrade.None.Tinted(m.Color with { A = m.Color.A * (1 - Math.Clamp(m.GetFloat("_Filter"), 0, 1)) }),
    };

    /// <summary>Shows the lowest "_Alpha" of the renderer's height.</summary>
    public static readonly Shader Fill = new("fill", ("_Alpha", Vector4.One))
    {
        Window = (m, bounds) =>
            m.GetFloat("_Alpha") is < 1 and var share
                ? new ClipWindow(
                    SKRect.Create(
                        bounds.Min.X - 1,
                        bounds.Min.Y,
                        bounds.Size.X + 2,
                        bounds.Size.Y * MathF.Max(share, 0)
                    )
                )
                : null,
    };

    private Shader(string name, params (string Name, Vector4 Value)[] properties)
    {
        Name = name;
        Plain = this;
        Defaults = properties.Append((Material.ColorName, s_White)).ToDictionary();
        s_All.Add(this);
        UnderlayGrade = m => Grade!(m);
    }

    public static IReadOnlyList<Shader> All => s_All;

    public string Name { get; }

    /// <summary>The properties it reads, with the values they have until a material sets them.</summary>
    internal Dictionary<string, Vector4> Defaults { get; }

    /// <summary>The shader that this one is a twin of, or itself.</summary>
    public Shader Plain { get; private init; }

    internal Func<Material, ColorGrade> Grade { get; private init; } = m => ColorGrade.None.Tinted(m.Color);

    /// <summary>The grade of a mesh's underlay, which alone takes the colour.</summary>
    internal Func<Material, ColorGrade> UnderlayGrade { get; private init; }

    /// <summary>The last step, on the whole look with the renderer's own tint.</summary>
    internal Func<Material, ColorGrade, ColorGrade> Finish { get; private init; } = (_, grade) => grade;
    internal Func<Material, Bounds, ClipWindow?>? Window { get; private init; }
    internal SKBlendMode Blend { get; private init; } = SKBlendMode.SrcOver;

    public override string ToString() => Name;

    private static Shader Metal(string metal, Shader plain, Vector4 dark, Vector4 light)
    {
        var properties = plain
            .Defaults.Where(property => property.Key != Material.ColorName)
            .Select(property => (property.Key, property.Value))
            .Append(("_Factor", Vector4.Zero))
            .Append(("_MetalDarkColor", dark))
            .Append(("_MetalLightColor", light));
        ColorGrade Turn(Material m, ColorGrade grade) =>
            ColorGrade.Lerp(
                grade,
                grade.Then(ColorGrade.Ramp(m.GetColor("_MetalDarkColor"), m.GetColor("_MetalLightColor"))),
                Math.Clamp(m.GetFloat("_Factor"), 0, 1)
            );
        return new(metal + char.ToUpperInvariant(plain.Name[0]) + plain.Name[1..], [.. properties])
        {
            Plain = plain,
            Grade = plain.Grade,
            UnderlayGrade = plain.UnderlayGrade,
            Finish = (m, grade) => Turn(m, plain.Finish(m, grade)),
            Window = plain.Window,
            Blend = plain.Blend,
        };
    }

    private static Shader Clipping(string name, bool inWorld) =>
        new(name, ("_Rect", Vector4.Zero), ("_Rect2", Vector4.Zero), ("_UseMask", Vector4.One))
        {
            Window = (m, _) =>
                m.GetFloat("_UseMask") == 0
                    ? null
                    : new ClipWindow(Box(m.GetVector("_Rect")), Box(m.GetVector("_Rect2")), inWorld),
        };

    private static SKRect Box(Vector4 v) => SKRect.Create(v.X, v.Y, v.Z, v.W);
}
