using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>A curtain over the whole screen. This one hides the start-up; <see cref="Fader"/> hides every later change.</summary>
public class GlobalFader : AdvancedMonoBehaviour_Old
{
    private const float AlphaPerSecond = 1.5f;
    private const float Invisible = 0.0001f;
    private const int FramesBeforeMoving = 2;

    /// <summary>
    /// The logo shows only above this alpha of the curtain, so that it has gone early as the curtain lifts, before the
    /// title's own logo grows in its place, and comes in late as it falls.
    /// </summary>
    private const float LogoFrom = 0.9f;

    // The start-up curtain goes with its scene.
    private static readonly Action UnloadPreloader = static () => Stage.UnloadScene("Preloader").Forget();

    public static GlobalFader Instance = null!;

    [Authored]
    private Node m_Fader = null!;

    [Authored]
    private bool m_InitialyVisible;

    [Authored]
    private Node[] m_Logo = [];
    private float m_Alpha;
    private int m_Direction;
    private Action? m_Action;
    private int m_Wait;

    /// <summary>Lifts the start-up curtain, which then goes with its scene.</summary>
    public static void FadeOutAndDestroy() => Instance.OrNull()?.FadeOut(UnloadPreloader);

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        ShowInitialState();
    }

    public override void OnDestroy() => InstanceStop(ref Instance);

    public bool IsOn() => m_Fader.ActiveSelf;

    /// <summary>Covers the screen and then calls back. A callback still waiting from an earlier fade is dropped.</summary>
    public virtual void FadeIn(Action? covered, bool logo)
    {
        (m_Action, m_Direction, m_Wait) = (covered, 1, FramesBeforeMoving);
        foreach (var node in m_Logo)
            node.SetActive(logo);
    }

    public virtual void FadeOut(Action? uncovered) =>
        (m_Action, m_Direction, m_Wait) = (uncovered, -1, FramesBeforeMoving);

    public void SetAlpha(float alpha)
    {
        alpha = Maths.Clamp01(alpha);
        var logo = Maths.Clamp01((alpha - LogoFrom) / (1 - LogoFrom));
        foreach (var renderer in m_Fader.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Material.Color = new Color(1, 1, 1, IsLogo(renderer.Node) ? logo : alpha);
        m_Fader.SetActive(alpha > Invisible);
    }

    public override void OnStep()
    {
        if (m_Direction == 0)
            return;
        if (m_Wait > 0)
        {
            m_Wait--;
            return;
        }

        // A fade is over only once its last alpha has been on screen for a frame.
        var arrived = m_Direction > 0 ? m_Alpha >= 1 : m_Alpha <= 0;
        m_Alpha += Time.Delta * m_Direction * AlphaPerSecond;
        SetAlpha(m_Alpha);
        if (!arrived)
            return;
        var finished = m_Action;
        (m_Alpha, m_Direction, m_Action) = (Maths.Clamp01(m_Alpha), 0, null);
        finished?.Invoke();
    }

    private bool IsLogo(Node node) => Array.Exists(m_Logo, logo => node == logo || node.IsUnder(logo));

    protected void ShowInitialState()
    {
        m_Alpha = m_InitialyVisible ? 1 : 0;
        SetAlpha(m_Alpha);
    }
}
