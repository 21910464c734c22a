/*
 * Fades a line's alpha between 0 and 1. OnCreate and SetVisible both end in Refresh, which picks
 * the direction and replaces the running Fade routine, so a single routine moves m_Alpha. A fade
 * turned round midway carries on from the alpha it had reached.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Creatures;

/// <summary>The faint outline of a part that belongs in an empty slot: it fades in when made and out when let go.</summary>
public class ColorDragonTemplatePartMaterial : AdvancedMonoBehaviour_Old
{
    private const float FadeSpeed = 3;

    [Authored]
    private LineRenderer m_Line = null!;

    [Authored]
    private bool m_ShowAlways;

    private Material m_Material = null!;
    private int m_Direction = 1;
    private float m_Alpha;
    private bool m_Visible = true;
    private Routine? m_Fade;

    public override void OnCreate()
    {
        m_Material = m_Line.Material;
        PassAlpha();
        Refresh();
    }

    public void SetVisible(bool v)
    {
        m_Visible = v;
        Refresh();
    }

    private void Refresh()
    {
        // m_ShowAlways wins over SetVisible(false), so such a line still fades in.
        m_Direction = m_Visible || m_ShowAlways ? 1 : -1;
        StopRoutine(m_Fade);
        m_Fade = StartRoutine(Fade());
    }

    private IEnumerator<Wait> Fade()
    {
        while (true)
        {
            // A frame of 0.02 s moves alpha by 0.06, so a full fade takes about a third of a
            // second.
            m_Alpha = Math.Clamp(m_Alpha + Time.Delta * m_Direction * FadeSpeed, 0, 1);
            PassAlpha();
            if (m_Direction > 0 ? m_Alpha >= 0.9999f : m_Alpha <= 0.0001f)
                yield break;
            yield return Wait.Frame;
        }
    }

    private void PassAlpha() => m_Material.Color = new Color(1, 1, 1, m_Alpha);
}
