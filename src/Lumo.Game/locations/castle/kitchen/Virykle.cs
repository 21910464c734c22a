/*
 * Turns the fire's intensity level into a hot or cold state shared by two plates.
 * SetIntensityLevelVisual reacts only when the level crosses zero, and SetHot then starts the
 * glow, records the state and passes it to both plates.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>The stove: while its fire burns, its two plates glow and heat what stands on them.</summary>
public class Virykle : FirePlace
{
    private const float GlowDelay = 2;
    private const float GlowTime = 2;
    private const float AtOnce = 0.01f;

    [Authored]
    private Kaitlente m_HotL = null!;

    [Authored]
    private Kaitlente m_HotR = null!;

    private bool m_Hot;

    public bool PlatesHot => m_Hot;

    public override void SetIntensityLevelVisual(int level)
    {
        base.SetIntensityLevelVisual(level);
        // Levels 0, 1, 3, 0 from cold call SetHot twice, at 1 and at the last 0; the step from 1
        // to 3 leaves the running glow alone.
        if (level > 0 && !m_Hot)
            SetHot(true);
        else if (level <= 0 && m_Hot)
            SetHot(false);
    }

    public override void ResetState()
    {
        base.ResetState();
        Glow(false, AtOnce);
    }

    private void SetHot(bool hot)
    {
        Glow(hot, GlowTime);
        m_Hot = hot;
        m_HotL.SetHotForBake(hot);
        m_HotR.SetHotForBake(hot);
    }

    private void Glow(bool on, float time)
    {
        var color = new Color(1, 1, 1, on ? 1 : 0);
        TweenMaterialColor.Begin(m_HotL.Node, time, color, GlowDelay);
        TweenMaterialColor.Begin(m_HotR.Node, time, color, GlowDelay);
    }
}
