/*
 * Leads through the gestures with two countdowns that OnStep runs. m_TutorialTime is the pause
 * before ShowNextStep picks the first step not in m_Done; m_TutorialTime2 is how long a shown step
 * waits before it counts as done anyway. A_Hold, A_Zoom and A_ZoomButton report what the child
 * does, and lead to Finish once it is enough. A_Start must come first, and A_Stop stores the
 * tutorial as passed if every step is done.
 */
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Shows a newcomer the map's three gestures, one after the other: the zoom button, the drag and the pinch.</summary>
public sealed class TutorialManager : AdvancedMonoBehaviour_Old
{
    public const string MapTutorial = "MapTutorial";

    private const float Pause = 1.5f;
    private const float LongestShowing = 12;
    private const float EnoughDrag = 9;
    private const float EnoughZoom = 0.35f;

    public static TutorialManager Instance = null!;

    private readonly HashSet<Step> m_Done = [];
    private Step m_State;
    private float m_TutorialTime;
    private float m_TutorialTime2;
    private float m_MoveDistance;
    private float m_ZoomDistance;
    private bool m_Run;

    private enum Step
    {
        /// <summary>
        /// Must stay 0, the default that Array.Find gives when no step is left.
        /// </summary>
        None,
        ZoomButton,
        Drag,
        Pinch,
    }

    private static Step[] Steps => [Step.ZoomButton, Step.Drag, Step.Pinch];

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public override void OnStep()
    {
        // Zero means idle: a countdown fires on the step that takes it to zero or below, and then
        // not again until it is set.
        if (m_TutorialTime > 0 && (m_TutorialTime -= Time.Delta) <= 0)
            ShowNextStep();
        if (m_TutorialTime2 > 0 && (m_TutorialTime2 -= Time.Delta) <= 0 && m_State != Step.None)
            Finish(m_State, Pause);
    }

    public bool IsTutorialPassed(string key) => Prefs.GetInt("Tutorial_" + key, 0) == 1;

    public void SetTutorialPassed(string key)
    {
        Prefs.SetInt("Tutorial_" + key, 1);
        Prefs.Save();
    }

    public void A_Start()
    {
        Reset();
        if (IsTutorialPassed(MapTutorial))
            m_Done.UnionWith(Steps);
        else
            (m_Run, m_TutorialTime) = (true, Pause);
    }

    public void A_Pause()
    {
        if (!m_Run)
            return;
        StopAnimations();
        m_TutorialTime = m_TutorialTime2 = 0;
    }

    public void A_Resume()
    {
        if (!m_Run)
            return;
        m_TutorialTime2 = m_MoveDistance = m_ZoomDistance = 0;
        // A step cut off by A_Pause is still in m_State and not in m_Done, so it is shown anew
        // after the pause.
        m_TutorialTime = m_State == Step.None ? 0 : Pause;
    }

    public void A_Hold(float dif)
    {
        if ((m_MoveDistance += dif) > EnoughDrag)
            Finish(Step.Drag, Pause);
    }

    public void A_Zoom(float zoomdif)
    {
        // Pinch is the last step, so no pause is set for another.
        if (zoomdif != 0 && (m_ZoomDistance += MathF.Abs(zoomdif)) > EnoughZoom)
            Finish(Step.Pinch, untilNext: 0);
    }

    public void A_ZoomButton() => Finish(Step.ZoomButton, Pause);

    public void A_Stop()
    {
        StopAnimations();
        // Asked before Reset, which empties m_Done.
        if (m_Run && m_Done.IsSupersetOf(Steps) && !IsTutorialPassed(MapTutorial))
            SetTutorialPassed(MapTutorial);
        Reset();
        m_Run = false;
    }

    public void Reset()
    {
        m_Done.Clear();
        m_State = Step.None;
        m_TutorialTime = m_TutorialTime2 = m_MoveDistance = m_ZoomDistance = 0;
    }

    public void Show(string key, bool s)
    {
        foreach (var figure in Stage.FindAll<TutorialAnimation>().Where(figure => figure.Getkey() == key))
        {
            if (s)
                figure.StartAnimation();
            else
                figure.StopAnimation();
        }
    }

    public void StopAnimations()
    {
        foreach (var step in Steps)
            Show(FigureOf(step), false);
    }

    /// <summary>
    /// The enum's number is part of the key: Drag looks for "TutorialMap2".
    /// </summary>
    private static string FigureOf(Step step) => $"TutorialMap{(int)step}";

    private void ShowNextStep()
    {
        m_TutorialTime2 = LongestShowing;
        if (Array.Find(Steps, step => !m_Done.Contains(step)) is not Step.None and var next)
            Show(FigureOf(m_State = next), true);
    }

    private void Finish(Step step, float untilNext)
    {
        // Recorded even when another step is on show, so a gesture made early is skipped later.
        m_Done.Add(step);
        if (m_State != step)
            return;
        StopAnimations();
        (m_State, m_TutorialTime) = (Step.None, untilNext);
    }
}
