using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A lamp that lights up in the colour of the diamond put into it, and goes dark when it is taken out.</summary>
public class LampSH : DiamondSnapperHolder
{
    /// <summary>The lamp's own say over its swarm, beside any other owner's.</summary>
    public const string SwarmKey = "lamp";

    [Authored]
    protected SpriteAlphaFlickering m_LightFlickering = null!;

    [Authored]
    protected ParticleEmitter? m_Particles;

    /// <summary>Flies about the lamp only while it is lit.</summary>
    [Authored]
    protected RandomZigZagFlyHub? m_ZigZags;

    [Authored]
    protected Color m_Color = Color.White;

    public Color GetLightColor() => m_Color;

    public override void ResetState()
    {
        base.ResetState();
        EnableLight(false, m_Color, null);
        m_LightFlickering.Reset();
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        EnableLight(false, m_Color, snapper);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        foreach (var diamond in snapper.Node.GetAllInChildren<Diamond>(includeInactive: true))
            EnableLight(true, ColorOf(diamond), snapper);
    }

    /// <summary>Lights the lamp in a colour, or lets it fade out.</summary>
    public virtual void EnableLight(bool value, Color color, Snapper? snapper)
    {
        m_Color = color;
        var sprite = m_LightFlickering.GetSprite();
        sprite.Color = color.WithAlpha(sprite.Color.A);
        m_LightFlickering.SetOn(value);
        if (m_Particles is not null)
            Misc.EnableEmission(m_Particles, value);
        if (m_ZigZags is not null && m_ZigZags.Node.IsActive)
            m_ZigZags.Enable(value, SwarmKey);
    }

    /// <summary>Darkens the lamp while it rests in the tray, and lights it again from its diamond in the world.</summary>
    public void ToggleLamp(bool on)
    {
        if (!on)
        {
            EnableLight(false, m_Color, null);
            return;
        }
        if (GetAnySnappedSnapper() is not { } snapper || !MultiDiamondMeshExporter.Instance.Exists())
            return;
        foreach (var diamond in snapper.Node.GetAllInChildren<Diamond>(includeInactive: true))
            EnableLight(true, ColorOf(diamond), snapper);
    }

    /// <summary>A scene without the diamonds' palettes lights its lamps white.</summary>
    private static Color ColorOf(Diamond diamond) =>
        MultiDiamondMeshExporter.Instance.OrNull()?.GetColor(diamond.GetColor()) ?? Color.White;
}
