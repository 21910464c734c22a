/*
 * Moves a node between two local positions, while the base class does the timing and easing and
 * passes the progress to OnUpdate.
 */
namespace Lumo.Engine.Ui;

/// <summary>Slides its node from one local position to another.</summary>
public sealed class TweenLocalPosition : TweenPositionBase
{
    [Authored]
    public Vector3 From { get; set; }

    [Authored]
    public Vector3 To { get; set; }

    /// <summary>Slides from where the node stands now.</summary>
    public static TweenLocalPosition Begin(
        Node node,
        float duration,
        Vector3 to,
        Easing easing = Easing.Linear,
        Action? onFinished = null
    )
    {
        var tween = Begin<TweenLocalPosition>(node, duration);
        tween.From = node.LocalPosition;
        tween.To = to;
        tween.Easing = easing;
        // Assigned after the base Begin, which clears it.
        tween.Finished = onFinished;
        return tween;
    }

    /// <summary>
    /// Unclamped, so a curve can overshoot: from 0 to 10, a factor of 1.1 gives 11.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) =>
        Node.LocalPosition = Maths.LerpUnclamped(From, To, factor);
}
