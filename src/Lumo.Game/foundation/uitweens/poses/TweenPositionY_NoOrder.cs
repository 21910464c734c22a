/*
 * Moves a node between two local y values; x and z are read afresh on each update and kept. Begin
 * takes the delay before the duration, and since both are floats a swapped pair still compiles.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Slides its node along local y, leaving its depth alone.</summary>
public sealed class TweenPositionY_NoOrder : UiTween
{
    [Authored]
    public float from;

    [Authored]
    public float to;

    public static TweenPositionY_NoOrder Begin(
        Node go,
        float delay,
        float duration,
        float from,
        float to,
        Action? onFinished,
        Easing easing
    )
    {
        var tween = Begin<TweenPositionY_NoOrder>(go, duration);
        tween.Delay = delay;
        tween.from = from;
        tween.to = to;
        tween.Finished = onFinished;
        tween.Easing = easing;
        tween.JumpIfInstant();
        return tween;
    }

    /// <summary>
    /// A factor beyond 1 carries the node past the end value.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) =>
        Node.LocalPosition = Node.LocalPosition.WithY(Maths.LerpUnclamped(from, to, factor));
}
