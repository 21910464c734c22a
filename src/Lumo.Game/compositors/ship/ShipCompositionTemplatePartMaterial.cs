/*
 * Eases one alpha towards 1 or 0 and writes it to the line's material as white. SetVisible sets
 * the direction and restarts the fade, which carries on from the alpha reached so far, so a call
 * in mid-fade turns round without a jump.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>The dashed outline of a ship part that belongs in an empty place; it fades in and out in a third of a second.</summary>
public class ShipCompositionTemplatePartMaterial : AdvancedMonoBehaviour_Old
{
    private const float FadeSpeed = 3;
    private const float Opaque = 0.9999f;
    private const float Clear = 0.0001f;

    [Authored]
    private LineRenderer m_Line = null!;

    [Authored]
    private float m_Alpha;

    private Material m_Material = null!;
    private int m_Direction = 1;
    private bool m_Visible = true;
    private Routine? m_Fade;

    public override void OnCreate()
    {
        m_Material = m_Line.Material;
        ShowAlpha();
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
        // Two fades running together would each step the alpha and double its speed.
        StopRoutine(m_Fade);
        m_Fade = StartRoutine(Fade());
    }

    public bool IsBody() =>
        Node.GetInParents<ShipObjectType>(includeInactive: true)?.GetObjectType() == ShipViewType.Body;

    private IEnumerator<Wait> Fade()
    {
        while (true)
        {
            // A frame of 0.02 s moves the alpha by 0.06; the clamp lands it on exactly 0 or 1,
            // which meets the end test.
            m_Alpha = Math.Clamp(m_Alpha + Time.Delta * m_Direction * FadeSpeed, 0, 1);
            ShowAlpha();
            if (m_Direction > 0 ? m_Alpha >= Opaque : m_Alpha <= Clear)
                yield break;
            yield return Wait.Frame;
        }
    }

    private void ShowAlpha() => m_Material.Color = new Color(1, 1, 1, m_Alpha);
}
