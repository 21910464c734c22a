/*
 * Each update builds a new viewport for the node's camera from the blended corner and the blended
 * size, and does nothing if the node has no camera.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Moves and resizes the part of the screen that its node's camera draws to.</summary>
public sealed class TweenCameraRect : UiTween
{
    [Authored]
    public Rect from;

    [Authored]
    public Rect to;

    private Camera? mTrans;

    private Camera? Camera => mTrans ??= Get<Camera>();

    /// <summary>
    /// The target comes before the start, and both are Rect, so a swap goes unnoticed by the
    /// compiler.
    /// </summary>
    public static TweenCameraRect Begin(Node go, float duration, Rect to, Rect from)
    {
        var tween = Begin<TweenCameraRect>(go, duration);
        tween.from = from;
        tween.to = to;
        tween.JumpIfInstant();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) =>
        Camera?.Viewport = new Rect(
            Maths.LerpUnclamped(from.Min, to.Min, factor),
            Maths.LerpUnclamped(from.Size, to.Size, factor)
        );
}
