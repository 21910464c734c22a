using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The colour of a super egg, as a save keeps it.</summary>
public class SuperEggMicroSaveData : UIntMicroSaveData;

/// <summary>A little egg that lives in the gardens' homes, starts white and takes on the paint it is given.</summary>
public class SuperEgg : CharacterBase
{
    /// <summary>A paint shot counts when it lands this near one of the egg's test points.</summary>
    public const float DropRadius = 0.4f;

    /// <summary>How fast a slow recolouring closes on its colour, as a share of the rest each second.</summary>
    private const float FadeRate = 3;

    /// <summary>Colours closer than this, summed over the channels squared, are the same.</summary>
    private const float SameColour = 1e-10f;

    [Authored]
    protected SpriteRenderer[] m_FillSprites = [];

    [Authored]
    protected Node[] m_TestTransforms = [];

    protected Color m_Color = Color.White;

    /// <summary>The fade under way, if any, and the colour it closes on.</summary>
    private Routine? m_Fade;
    private Color m_FadeTarget;

    public Color GetColor() => m_Color;

    public override void Init()
    {
        base.Init();
        m_Color = Color.White;
        Refresh();
    }

    public void Refresh()
    {
        foreach (var sprite in m_FillSprites)
        {
            if (sprite.Exists())
                sprite.Color = m_Color;
        }
    }

    /// <summary>Takes the colour at once; a fade still under way gives way to it.</summary>
    public void Colorify(Color color)
    {
        StopFade();
        m_Color = color;
        Refresh();
    }

    /// <summary>
    /// Fades to the colour over a few frames, as paint soaks in. A newer colour takes over from a fade still under way,
    /// so the egg always ends in the last colour it was given.
    /// </summary>
    public void ColorifyOverTime(Color color)
    {
        if (!Node.IsActive)
        {
            Colorify(color);
            return;
        }
        StopFade();
        m_FadeTarget = color;
        m_Fade = StartRoutine(FadeTo(color));
    }

    /// <summary>A save keeps the colour a fade is closing on, not a colour halfway to it.</summary>
    public override void PreSave()
    {
        base.PreSave();
        if (m_Fade is { IsDone: false })
            Colorify(m_FadeTarget);
    }

    private void StopFade()
    {
        m_Fade?.Stop();
        m_Fade = null;
    }

    /// <summary>Takes the paint at once when it lands near enough to one of the test points.</summary>
    public bool TryDrop(Vector3 pos, Color color)
    {
        foreach (var point in m_TestTransforms)
        {
            if (Vector2.Distance(point.Position.XY(), pos.XY()) < DropRadius)
            {
                Colorify(color);
                return true;
            }
        }
        return false;
    }

    public bool IsColored() => !Same(m_Color, Color.White);

    public static bool Same(Color a, Color b)
    {
        float r = a.R - b.R,
            g = a.G - b.G,
            bl = a.B - b.B,
            al = a.A - b.A;
        return r * r + g * g + bl * bl + al * al < SameColour;
    }

    public override StateMicroSaveData? GetState() =>
        new SuperEggMicroSaveData { ValueUI = ColorConverter.Convert(m_Color) };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not UIntMicroSaveData saved)
            return;
        m_Color = ColorConverter.Convert(saved.ValueUI);
        Refresh();
    }

    private IEnumerator<Wait> FadeTo(Color target)
    {
        while (!Same(m_Color, target))
        {
            var k = Math.Clamp(Time.Delta * FadeRate, 0, 1);
            m_Color = new Color(
                m_Color.R + (target.R - m_Color.R) * k,
                m_Color.G + (target.G - m_Color.G) * k,
                m_Color.B + (target.B - m_Color.B) * k,
                m_Color.A + (target.A - m_Color.A) * k
            );
            Refresh();
            yield return Wait.Frame;
        }
    }
}
