using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Care;

/// <summary>The sparkles of one kind of hair, lit while a brush strokes it; its owner may tint them.</summary>
public class HorseHairController : ParticlesController
{
    /// <summary>
    /// Sparkles are light: a colour darker than this keeps its hue and is brightened to it, so that dark hair shines in
    /// its own tint rather than in grey.
    /// </summary>
    public const float LeastBrightness = 0.8f;

    [Authored]
    private DynamicBrushType m_Type;

    [Authored]
    private bool m_Colorificable;

    public DynamicBrushType GetBrushType() => m_Type;

    public override void Init()
    {
        base.Init();
        Run<ParticleEmitter>(emitter =>
            emitter.Color = emitter.Color with { Min = Lit(emitter.Color.Min), Max = Lit(emitter.Color.Max) }
        );
    }

    public void SetColors(Color min, Color max)
    {
        if (!m_Colorificable)
            return;
        Run<ParticleEmitter>(emitter =>
        {
            Misc.SetStartColorMin(emitter, Lit(min));
            Misc.SetStartColorMax(emitter, Lit(max));
        });
    }

    /// <summary>The colour as a sparkle shows it: no darker than <see cref="LeastBrightness" />.</summary>
    public static Color Lit(Color color)
    {
        var (hue, saturation, value) = color.ToHsv();
        return value >= LeastBrightness ? color : Color.FromHsv(hue, saturation, LeastBrightness).WithAlpha(color.A);
    }
}
