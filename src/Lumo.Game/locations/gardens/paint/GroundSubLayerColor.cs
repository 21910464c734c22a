using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>Ground whose landing splash takes a colour of its own: the coloured pool's water.</summary>
public class GroundSubLayerColor : GroundSubLayer
{
    [Authored]
    private Color m_Color = Color.White;

    public void SetColor(Color c) => m_Color = c;

    public override Node? DoEffects(Node t, Vector3 colliderPosition)
    {
        var splash = base.DoEffects(t, colliderPosition);
        if (splash is null)
            return null;
        foreach (var tint in splash.GetAllInChildren<ParticleWidthWithColor>(includeInactive: true))
            tint.SetColor(m_Color);
        return splash;
    }
}
