using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>Tints a part's vertex colours from a palette, always starting again from the colours it was drawn with.</summary>
public class CompositorObjectColorContainer : AdvancedMonoBehaviour_Old
{
    /// <summary>Smaller hue shifts are not worth a turn of the colour wheel.</summary>
    private const float SmallestHueShift = 0.01f;

    [Authored]
    protected Color m_ColorCorection = Color.White;

    [Authored]
    protected CompositorObjectColorContainerType m_Type;

    protected Mesh? m_Mesh;
    protected Mesh? m_SharedMesh;

    public CompositorObjectColorContainerType Type => m_Type;

    public override void OnCreate()
    {
        var renderer = Require<MeshRenderer>();
        m_SharedMesh = renderer.SharedMesh;
        m_Mesh = renderer.Mesh;
        SetColor(0);
    }

    public void SetColor(int index)
    {
        if (m_SharedMesh is null || m_Mesh is null || DragonHouseManager.Instance.OrNull() is not { } manager)
            return;
        var tint = manager.GetColor(m_Type, index);
        var shift = manager.GetHouseHueDif(m_Type, index);
        var source = m_SharedMesh.Colors;
        var colors = new Color[source.Length];
        for (var i = 0; i < source.Length; i++)
        {
            var drawn = MathF.Abs(shift) < SmallestHueShift ? source[i] : ChangeHue(source[i], shift);
            colors[i] = tint * drawn * m_ColorCorection;
        }
        m_Mesh.Colors = colors;
    }

    /// <summary>Turns the hue round the wheel by a share of a turn; the value may stay above 1.</summary>
    public static Color ChangeHue(Color c, float dif)
    {
        var (hue, saturation, value) = c.ToHsv();
        var turned = (dif % 1 + hue + 1) % 1;
        return Color.FromHsv(turned, saturation, value);
    }

    /// <summary>Moves the colour toward a grey of its own brightness, by a share from 0 to 1.</summary>
    public static Color ChangeGrey(Color c, float dif)
    {
        var grey = Maths.Clamp01((c.R + c.G + c.B) / 3 * 0.5f + MathF.Max(c.R, MathF.Max(c.G, c.B)) * 0.5f);
        var t = Maths.Clamp01(dif);
        return new Color(c.R + t * (grey - c.R), c.G + t * (grey - c.G), c.B + t * (grey - c.B), c.A);
    }

    public static Color ChangeBrightness(Color c, float dif) => new(c.R + dif, c.G + dif, c.B + dif, c.A);

    public static Color ColorAdd(Color c, float m) =>
        new(Maths.Clamp01(c.R + m), Maths.Clamp01(c.G + m), Maths.Clamp01(c.B + m), c.A);
}
