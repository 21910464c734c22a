using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Care;

/// <summary>The sparkles of one kind of hair, lit while a brush strokes it; its owner may tint them.</summary>
public class HorseHairController : ParticlesController
{
    [Authored]
    private DynamicBrushType m_Type;

    [Authored]
    private bool m_Colorificable;

    public DynamicBrushType GetBrushType() => m_Type;

    public void SetColors(Color min, Color max)
    {
        if (!m_Colorificable)
            return;
        Run<ParticleEmitter>(emitter =>
        {
            Misc.SetStartColorMin(emitter, min);
            Misc.SetStartColorMax(emitter, max);
        });
    }
}
