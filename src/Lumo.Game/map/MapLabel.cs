/*
 * Fades an island's name with its shadow and scales them with the map's zoom. Enable stores the
 * wanted state and Refresh starts a fade toward it, while SetZoom works apart from that on the
 * children and scale that OnCreate recorded, so OnCreate must come first.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Foundation;

namespace Lumo.Map;

/// <summary>An island's name. It fades for a voyage, and grows as the view pulls back.</summary>
public sealed class MapLabel : CoroutineMonoBehaviourOld
{
    private const float FadeSpeed = 2.2f;
    private const float Growth = 0.2f;

    [Authored]
    private WorldText m_TextMesh = null!;

    [Authored]
    private WorldText m_ShadowMesh = null!;
    private Color m_ShadowColor;
    private Vector3 m_InitiallocalScale;
    private Node[] m_Transforms = [];
    private bool m_Enabled;

    public override void OnCreate()
    {
        m_Transforms = [.. Node.Children];
        // The last child's scale serves as the base for all children, so there must be at least
        // one.
        m_InitiallocalScale = m_Transforms[^1].LocalScale;
        m_ShadowColor = m_ShadowMesh.Color;
    }

    public override void OnStart() => Enable(true);

    public void Enable(bool enabled)
    {
        m_Enabled = enabled;
        Refresh();
    }

    public void Refresh() => StartCoroutine(nameof(Fade), Fade(m_Enabled ? 1 : 0));

    public void SetZoom(float z)
    {
        var growth = MapStartComponent.ZoomBeyondNormal(z) * Growth;
        foreach (var child in m_Transforms)
            child.LocalScale = m_InitiallocalScale + new Vector3(growth, growth, 0);
    }

    private IEnumerator<Wait> Fade(float target)
    {
        // The exact comparison can end the loop because MoveTowards stops on the target instead of
        // passing it.
        while (m_TextMesh.Color.A != target)
        {
            var alpha = Maths.MoveTowards(m_TextMesh.Color.A, target, FadeSpeed * Time.Delta);
            m_TextMesh.Color = m_TextMesh.Color.WithAlpha(alpha);
            // Scaled by the shadow's starting alpha: one that began at 0.5 returns to 0.5, not 1.
            m_ShadowMesh.Color = m_ShadowMesh.Color.WithAlpha(alpha * m_ShadowColor.A);
            yield return Wait.Frame;
        }
    }
}
