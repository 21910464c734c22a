/*
 * Fades the meshes and sprites under the button between full and half opacity. SetOn only picks
 * the target; a routine steps the alpha towards it each frame and paints it on. OnEnable starts
 * that routine again, so a target set while the node was inactive is still reached.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>Dims the back button while what is being built is not yet whole, and lights it when it is.</summary>
public class CompositorBackButtonGraphics : AdvancedMonoBehaviour_Old
{
    private const float DimAlpha = 0.5f;
    private const float FadeRate = 2;

    [Authored]
    protected float m_Alpha = 1;

    [Authored]
    protected float m_AlphaTarget = 1;

    private Routine? m_Fade;

    public float Alpha => m_Alpha;

    public override void OnCreate()
    {
        foreach (var renderer in GetAllInChildren<MeshRenderer>(includeInactive: true))
            _ = renderer.Material;
    }

    public override void OnEnable() => StartFade();

    public void SetOn(bool on)
    {
        m_AlphaTarget = on ? 1 : DimAlpha;
        StartFade();
    }

    private void StartFade()
    {
        // Two fades at once would each step the alpha in a frame and double the speed.
        if (m_Fade is not null)
            StopRoutine(m_Fade);
        m_Fade = Node.IsActive ? StartRoutine(Fade()) : null;
    }

    private IEnumerator<Wait> Fade()
    {
        while (true)
        {
            // At 2 per second, dimming from 1 to 0.5 takes a quarter of a second.
            m_Alpha = Maths.MoveTowards(m_Alpha, m_AlphaTarget, FadeRate * Time.Delta);
            var color = Color.White.WithAlpha(m_Alpha);
            foreach (var renderer in GetAllInChildren<MeshRenderer>(includeInactive: true))
                renderer.Material.Color = color;
            foreach (var sprite in GetAllInChildren<SpriteRenderer>(includeInactive: true))
                sprite.Color = color;
            // MoveTowards stops exactly on the target, so equality is reached; testing after
            // painting means even a fade already at its target paints once.
            if (m_Alpha == m_AlphaTarget)
                break;
            yield return Wait.Frame;
        }
        m_Fade = null;
    }
}
