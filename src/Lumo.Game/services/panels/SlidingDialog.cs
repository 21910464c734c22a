/*
 * Moves a dialog's panel between the canvas centre and a resting place off the screen. The two
 * factories choose that place and the timing, and the constructor leaves the panel there, hidden.
 * Slide shows panel and camera before an opening move and hides them only after a closing one, so
 * the movement is seen both ways.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>The panel "UI/Panel" of a dialog, which slides in and out, and the "Camera" that runs only while it shows.</summary>
internal sealed class SlidingDialog
{
    private const float CanvasHeight = 700;
    private const int WaitFrames = 2;
    private const float SpeedUp = 10;

    private readonly Camera m_Camera;
    private readonly Vector3 m_Away;
    private readonly float m_Seconds;
    private readonly float m_SlowDown;

    private SlidingDialog(Node root, Vector3 away, float seconds, float slowDown)
    {
        (m_Away, m_Seconds, m_SlowDown) = (away, seconds, slowDown);
        m_Camera = root.Find("Camera")!.Require<Camera>();
        Panel = root.Find("UI/Panel")!;
        Panel.LocalPosition = away;
        SetShown(false);
    }

    public Node Panel { get; }

    public static SlidingDialog FromAbove(Node root) =>
        new(root, new Vector3(0, 500, 0), seconds: 0.1f, slowDown: 0.3f);

    /// <summary>
    /// The panel rests one screen width to the right, measured in canvas units at a height of 700:
    /// a screen of 1600 by 800 gives 1600 * 700 / 800 = 1400.
    /// </summary>
    public static SlidingDialog FromTheRight(Node root) =>
        new(root, new Vector3(Screen.Width * CanvasHeight / Screen.Height, 0, 0), seconds: 0.35f, slowDown: 0.2f);

    /// <summary>The component on the panel's child at that path.</summary>
    public T Part<T>(string path)
        where T : Component => Panel.Find(path)!.Require<T>();

    /// <summary>The title rests while the panel covers it.</summary>
    public void SlideOverTitle(bool open)
    {
        // The title is disabled only when the panel has arrived, as it is in view until then. On
        // closing it is enabled at once, because the leaving panel uncovers it.
        Slide(open, () => Intro.Instance.Disable(instant: true));
        if (!open)
            Intro.Instance.Enable(GameStateAnimationValue.StartInAnimation);
    }

    public void Slide(bool open, NoArgumentDelegate opened)
    {
        if (open)
            SetShown(true);
        TweenAdaptive
            .Begin(Panel)
            .DelayFrames(WaitFrames)
            .LocalPosition(open ? Vector3.Zero : m_Away, m_Seconds)
            .SmoothOut(m_SlowDown)
            .SmoothIn(SpeedUp)
            .FinishMethod(open ? opened : () => SetShown(false))
            .Go();
    }

    private void SetShown(bool shown)
    {
        Panel.SetActive(shown);
        m_Camera.Enabled = shown;
    }
}
