/*
 * Blends the fill property of the renderer's material between two values, and a tween started by
 * Begin destroys itself when it finishes.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Fills or empties a picture drawn with the fill shader.</summary>
public sealed class TweenSpriteFill : UiTween
{
    private const string FillProperty = "_Alpha";

    [Authored]
    public float from;

    [Authored]
    public float to;

    private Material? mMat;

    private Material? Material => mMat ??= Get<Renderer>()?.Material;

    public static TweenSpriteFill Begin(Node go, float duration, float from, float to, Action? finished)
    {
        var tween = Begin<TweenSpriteFill>(go, duration);
        tween.from = from;
        tween.to = to;
        // Delegates run in the order they are added, so the caller's action runs before the tween
        // is destroyed. With a null action only Destroy remains.
        tween.Finished = finished + tween.Destroy;
        tween.JumpIfInstant();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) =>
        Material?.SetFloat(FillProperty, Maths.LerpUnclamped(from, to, factor));
}
