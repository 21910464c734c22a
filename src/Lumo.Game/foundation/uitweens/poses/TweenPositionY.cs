/*
 * Acts as a timer that carries data. Begin stores the ends, ground value, floor and callbacks on
 * the tween, and OnUpdate is empty, so the node stays where it is.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Keeps the time and the figures of a fall and calls back at its end. It moves nothing.</summary>
public sealed class TweenPositionY : TweenPositionBase
{
    [Authored]
    public Node? m_Transform;

    [Authored]
    public float m_From;

    [Authored]
    public float m_To;

    [Authored]
    public int m_Floor;

    [Authored]
    public float m_GroundZet;

    [Authored]
    public float m_FinalZet;

    public static TweenPositionY Begin(
        Node go,
        float duration,
        float from,
        float to,
        float groundZ,
        bool destroyAfter,
        Easing easing,
        Action? onFinished,
        Action? maxValue,
        int floor
    )
    {
        var tween = Begin<TweenPositionY>(go, duration);
        tween.m_Transform = go;
        tween.m_From = from;
        tween.m_To = to;
        tween.m_GroundZet = tween.m_FinalZet = groundZ;
        tween.m_Floor = floor;
        tween.IgnoreTimeScale = false;
        tween.Easing = easing;
        tween.Finished = onFinished;
        // The maxValue parameter is a callback despite its name, and is kept apart from
        // onFinished.
        tween.AfterFinished = maxValue;
        // Called last, so the figures and both callbacks are in place before it runs.
        tween.JumpIfInstant();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) { }
}
