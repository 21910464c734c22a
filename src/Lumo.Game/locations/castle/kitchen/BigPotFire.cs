using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>The fire under the soup pot: it makes the pot bubble and steam and lights the wall behind.</summary>
public class BigPotFire : FirePlace
{
    private static readonly Color s_UnlitWall = new(1, 1, 1, 95 / 255f);

    [Authored]
    private BigPotSnapperHolder? m_BigPot;

    /// <summary>Carries a renderer and a colour tween that pulses while the fire burns.</summary>
    [Authored]
    private Node m_WallGlow = null!;

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        if (m_BigPot.Exists())
            m_BigPot.SetAnimationToCrazy();
    }

    public override void SetIntensityLevelVisual(int level)
    {
        base.SetIntensityLevelVisual(level);
        if (m_BigPot.Exists())
            m_BigPot.SetIntensityLevelVisual(level);
        m_WallGlow.Get<TweenMaterialColor>()?.Enabled = level > 0;
        if (level <= 0 && m_WallGlow.Get<Renderer>() is { } renderer)
            renderer.Material.Color = s_UnlitWall;
    }
}
