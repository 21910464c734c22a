using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// The cloud dock's lighthouse: a diamond put into it casts a beam of the diamond's colour, wide or narrow by the
/// diamond's size.
/// </summary>
public class PandoraLigthhouseSH : LampSH
{
    /// <summary>One beam per diamond size, smallest first.</summary>
    [Authored]
    protected List<PandoraLighthouseEntity> m_Types = [];

    public override void EnableLight(bool value, Color color, Snapper? snapper)
    {
        base.EnableLight(value, color, snapper);
        foreach (var beam in m_Types)
            beam.Enable(false);
        if (value)
        {
            var index = CalcLightFormIndex(snapper);
            if (index >= 0 && index < m_Types.Count)
                m_Types[index].Enable(true);
        }
        PassColor(color);
    }

    public int CalcLightFormIndex(Snapper? snapper) =>
        snapper?.GetParentObject()?.Node.GetInChildren<Diamond>(includeInactive: true) is { } diamond
            ? (int)diamond.GetSize()
            : 0;

    public void PassColor(Color color)
    {
        foreach (var beam in m_Types)
        {
            beam.m_Color = color;
            beam.PassColor();
        }
    }
}

/// <summary>One beam of the lighthouse, which fades in and out in half a second and is not drawn while faded out.</summary>
public class PandoraLighthouseEntity : AdvancedMonoBehaviour_Old
{
    private const float FadePerSecond = 2;

    public float m_Alpha;

    /// <summary>1 fading in, -1 fading out, 0 still.</summary>
    public float m_AlphaDirection;

    public Color m_Color = Color.White;

    public void Enable(bool on)
    {
        m_AlphaDirection = on ? 1 : -1;
        if (on)
            ShowRenderers(true);
    }

    public void SetColor(Color color)
    {
        m_Color = color;
        PassColor();
    }

    public void PassColor()
    {
        foreach (var sprite in Node.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.Color = m_Color.WithAlpha(m_Alpha);
    }

    public override void OnFixedStep()
    {
        if (m_AlphaDirection == 0)
            return;
        m_Alpha += m_AlphaDirection * FadePerSecond * Time.FixedDelta;
        if (m_Alpha > 1)
            (m_Alpha, m_AlphaDirection) = (1, 0);
        else if (m_Alpha < 0.01f)
        {
            (m_Alpha, m_AlphaDirection) = (0, 0);
            ShowRenderers(false);
        }
        else if (m_Alpha > 0.99f)
            (m_Alpha, m_AlphaDirection) = (1, 0);
        PassColor();
    }

    private void ShowRenderers(bool on)
    {
        foreach (var sprite in Node.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.Enabled = on;
    }
}
