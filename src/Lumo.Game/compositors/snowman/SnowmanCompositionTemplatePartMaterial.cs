/*
 * Eases the line material's alpha towards 1 or 0: SetVisible stores the wanted state, Refresh
 * restarts the routine in that direction, and Fade steps the alpha each frame until it arrives.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>The dashed line of a snowman outline, which fades in and out over a third of a second.</summary>
public class SnowmanCompositionTemplatePartMaterial : AdvancedMonoBehaviour_Old
{
    private const float FadeSpeed = 3;
    private const float Opaque = 0.9999f;
    private const float Clear = 0.0001f;

    [Authored]
    private LineRenderer m_Line = null!;

    private Material m_Material = null!;
    private int m_Direction;
    /// <summary>
    /// Starts at 0 while m_Visible starts true, so a new outline fades in.
    /// </summary>
    private float m_Alpha;
    private bool m_Visible = true;

    public float Alpha => m_Alpha;

    public bool Visible => m_Visible;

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

    public void Refresh()
    {
        m_Direction = m_Visible ? 1 : -1;
        // Two running fades would both move m_Alpha; the new one continues from the current value,
        // so a reversal does not jump.
        StopAllRoutines();
        StartRoutine(Fade());
    }

    public void PassAlpha() => m_Material.Color = new Color(1, 1, 1, m_Alpha);

    public bool IsBody() => Get<SnowmanObjectType>()?.m_Type == SnowmanViewType.Body;

    private IEnumerator<Wait> Fade()
    {
        while (true)
        {
            // At speed 3, a frame of 0.1 s takes 0.5 to 0.8; the clamp stops the last step at the
            // end value.
            m_Alpha = Math.Clamp(m_Alpha + Time.Delta * m_Direction * FadeSpeed, 0, 1);
            PassAlpha();
            if (m_Direction > 0 ? m_Alpha >= Opaque : m_Alpha <= Clear)
                yield break;
            yield return Wait.Frame;
        }
    }
}
