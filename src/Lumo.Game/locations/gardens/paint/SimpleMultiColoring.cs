using Lumo.Application;
using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// Fades an object's pictures to a newly asked-for colour, first giving it the object's own shade: a turn of hue,
/// some grey and some brightness. This plain form shows nothing; the mesh and sprite forms tint their pictures.
/// </summary>
public class SimpleMultiColoring : InteractableObject
{
    public const float FadeTime = 0.7f;

    /// <summary>A share of a full turn of hue; 0 or less turns none.</summary>
    [Authored]
    protected float m_Hue;

    /// <summary>How far toward grey, 0 to 1; 0 or less greys none.</summary>
    [Authored]
    protected float m_Grey;

    /// <summary>Added to red, green and blue, unclamped; 0 or less adds none.</summary>
    [Authored]
    protected float m_Brightness;

    protected Color m_SetColor = Color.White;
    protected Color m_FinalColor = Color.White;
    protected Color m_Color = Color.White;

    public override void OnCreate()
    {
        base.OnCreate();
        m_SetColor = m_FinalColor = m_Color = Color.White;
    }

    public void ChangeColorOverTime(Color c)
    {
        m_SetColor = c;
        if (m_Hue > 0)
            c = CompositorObjectColorContainer.ChangeHue(c, m_Hue);
        if (m_Grey > 0)
            c = CompositorObjectColorContainer.ChangeGrey(c, m_Grey);
        if (m_Brightness > 0)
            c = CompositorObjectColorContainer.ChangeBrightness(c, m_Brightness);
        m_FinalColor = c;
        StopAllRoutines();
        StartRoutine(Fade());
    }

    public void Refresh() => ChangeColorOverTime(m_SetColor);

    /// <summary>Shows a colour at once, leaving the colour faded to as it is.</summary>
    public virtual void SetColor(Color c) { }

    public Color GetColor() => m_FinalColor;

    /// <summary>Shows the colour on each picture of a list that still exists, and remembers it as the one shown.</summary>
    protected void Tint<TPicture>(TPicture?[] pictures, Color c, Action<TPicture, Color> tint)
        where TPicture : Component
    {
        m_Color = c;
        foreach (var picture in pictures)
        {
            if (picture.Exists())
                tint(picture, c);
        }
    }

    public void ResetToWhite()
    {
        m_FinalColor = Color.White;
        SetColor(Color.White);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        SetColor(m_FinalColor);
    }

    public override StateMicroSaveData? GetState() => new ColorMicroSaveData { ValueC = m_FinalColor };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not ColorMicroSaveData saved)
            return;
        m_FinalColor = saved.ValueC;
        SetColor(m_FinalColor);
    }

    /// <summary>Each step starts from the colour shown, so it closes in faster than linearly.</summary>
    private IEnumerator<Wait> Fade()
    {
        var t = 0f;
        do
        {
            t += Time.Delta;
            var k = Math.Clamp(t / FadeTime, 0, 1);
            SetColor(m_Color + (m_FinalColor - m_Color) * k);
            yield return Wait.Frame;
        } while (t < FadeTime);
        SetColor(m_FinalColor);
    }
}
