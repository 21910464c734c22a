/*
 * Sets a node's x from an eased factor. Begin stores the ends, easing and callback, and OnUpdate
 * does the moving, on the node given or else on its own.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Slides a node along world x.</summary>
public sealed class TweenPositionX : TweenPositionBase
{
    [Authored]
    public Node? m_Transform;

    [Authored]
    public float m_From;

    [Authored]
    public float m_To;

    public static TweenPositionX Begin(
        Node go,
        float duration,
        float from,
        float to,
        bool destroyAfter,
        Easing easing,
        Action? onFinished
    )
    {
        var tween = Begin<TweenPositionX>(go, duration);
        tween.m_Transform = go;
        tween.m_From = from;
        tween.m_To = to;
        tween.Easing = easing;
        tween.Finished = onFinished;
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        var node = m_Transform ?? Node;
        // Reads y and z afresh, so other code can move the node along those meanwhile.
        node.Position = node.Position.WithX(Maths.LerpUnclamped(m_From, m_To, factor));
    }
}
