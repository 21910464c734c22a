/*
 * Scales a node between two sizes and reports each change. The longer Begin methods build on the
 * shortest one, which starts from the node's current scale, and override what they need.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Grows or shrinks a node.</summary>
public sealed class TweenLocalScale : TweenScaleBase
{
    [Authored]
    public Node? m_Transform;

    [Authored]
    public Vector3 m_From;

    [Authored]
    public Vector3 m_To;

    public Action? m_UpdateDelegate;

    public static TweenLocalScale Begin(Node go, float duration, Vector3 end)
    {
        var tween = Begin<TweenLocalScale>(go, duration);
        tween.m_Transform = go;
        tween.m_From = go.LocalScale;
        tween.m_To = end;
        return tween;
    }

    public static TweenLocalScale Begin(Node go, float duration, Vector3 start, Vector3 end, float delay, Easing easing)
    {
        var tween = Begin(go, duration, end);
        tween.m_From = start;
        tween.Delay = delay;
        tween.Easing = easing;
        return tween;
    }

    public static TweenLocalScale Begin(Node go, float duration, Vector3 end, Action? onFinished, Easing easing)
    {
        var tween = Begin(go, duration, end);
        tween.Finished = onFinished;
        tween.Easing = easing;
        return tween;
    }

    /// <summary>
    /// Unclamped, so an easing that passes 1 overshoots: from 1 to 2, a factor of 1.1 gives 2.1.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished)
    {
        (m_Transform ?? Node).LocalScale = Maths.LerpUnclamped(m_From, m_To, factor);
        // Runs after the scale is written, so the delegate sees the new size.
        m_UpdateDelegate?.Invoke();
    }
}
