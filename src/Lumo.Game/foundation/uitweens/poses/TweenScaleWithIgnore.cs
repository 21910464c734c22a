/*
 * Scales a node and, at each update, gives one chosen node below it the inverse of all the scales
 * above, which holds that node at a world scale of one. Every Begin overload passes its arguments
 * to Run, which fills in the tween; OnUpdate then does both scalings.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Scales its node while one descendant keeps its size in the world.</summary>
public sealed class TweenScaleWithIgnore : UiTween
{
    [Authored]
    public Vector3 from = Vector3.One;

    [Authored]
    public Vector3 to = Vector3.One;

    [Authored]
    public Node? mIgnoreTransform;

    /// <summary>
    /// Start comes before end here, but the overloads that take a curve put end first. Both are
    /// Vector3, so a swap compiles and plays backwards.
    /// </summary>
    public static TweenScaleWithIgnore Begin(
        Node go,
        Node ignore,
        float duration,
        Vector3 start,
        Vector3 end,
        float delay,
        Easing easing
    ) => Run(go, ignore, duration, start, end, delay: delay, easing: easing);

    /// <summary>
    /// The start is the node's scale at the moment of the call.
    /// </summary>
    public static TweenScaleWithIgnore Begin(
        Node go,
        Node ignore,
        float duration,
        Vector3 end,
        Action? onFinished = null,
        Easing? easing = null
    ) => Run(go, ignore, duration, go.LocalScale, end, onFinished, easing: easing);

    public static TweenScaleWithIgnore Begin(
        Node go,
        Node ignore,
        float duration,
        Vector3 end,
        Vector3 start,
        Curve curve,
        Action? onFinished = null
    ) => Run(go, ignore, duration, start, end, onFinished, curve);

    public static TweenScaleWithIgnore Begin(
        Node go,
        Node ignore,
        float duration,
        Vector3 end,
        Vector3 start,
        Curve curve,
        Easing easing
    ) => Run(go, ignore, duration, start, end, curve: curve, easing: easing);

    public static TweenScaleWithIgnore Begin(
        Node go,
        Node ignore,
        float duration,
        Vector3 start,
        Vector3 end,
        Action? onFinished
    ) => Run(go, ignore, duration, start, end, onFinished);

    public static Vector3 DivideVector(Vector3 a, Vector3 b) => a / b;

    protected override void OnUpdate(float factor, bool isFinished)
    {
        // Must come before the walk below, which reads this new scale when it passes through the
        // node.
        Node.LocalScale = Maths.LerpUnclamped(from, to, factor);
        if (!mIgnoreTransform.Exists())
            return;

        // Multiplies the scales axis by axis up to the root. With the node at 2 under a parent at
        // 1.5, inherited is 3 and the ignored node gets 1/3. If any axis is zero, it keeps the
        // scale it last had.
        var inherited = Vector3.One;
        for (var ancestor = mIgnoreTransform.Parent; ancestor != null; ancestor = ancestor.Parent)
            inherited *= ancestor.LocalScale;

        // Nothing undoes a scale of zero, and an infinite one would spoil every position below it.
        if (inherited is { X: not 0, Y: not 0, Z: not 0 })
            mIgnoreTransform.LocalScale = DivideVector(Vector3.One, inherited);
    }

    private static TweenScaleWithIgnore Run(
        Node go,
        Node ignore,
        float duration,
        Vector3 start,
        Vector3 end,
        Action? onFinished = null,
        Curve? curve = null,
        float? delay = null,
        Easing? easing = null
    )
    {
        var tween = Begin<TweenScaleWithIgnore>(go, duration);
        tween.mIgnoreTransform = ignore;
        tween.from = start;
        tween.to = end;
        tween.Finished = onFinished;
        tween.Curve = curve;
        // A null delay or easing leaves the tween's own value, whereas Finished and Curve are
        // overwritten even with null.
        tween.Delay = delay ?? tween.Delay;
        tween.Easing = easing ?? tween.Easing;
        tween.JumpIfInstant();
        return tween;
    }
}
