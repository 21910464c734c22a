/*
 * Fades a material between two colours. Either Begin sets the ends and calls JumpIfInstant last;
 * OnUpdate then turns each factor into a colour and writes it through the Color property to the
 * cached material.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Blends the main colour of its renderer's own material.</summary>
public sealed class TweenMaterialColor : UiTween
{
    [Authored]
    public Color from = Color.White;

    [Authored]
    public Color to = Color.White;

    private Material? mMat;

    /// <summary>
    /// Looked up on first use and kept, so a material given to the renderer later is not picked up.
    /// A lookup that finds nothing is tried again next time.
    /// </summary>
    private Material? Material => mMat ??= Get<Renderer>()?.Material;

    public Color Color
    {
        get => Material?.Color ?? Color.Black;
        set => Material?.Color = value;
    }

    public static TweenMaterialColor Begin(Node go, float duration, Color color, float? delay = null)
    {
        var tween = Begin<TweenMaterialColor>(go, duration);
        tween.from = tween.Color;
        tween.to = color;
        // Null keeps the delay the tween already has, while 0 replaces it.
        tween.Delay = delay ?? tween.Delay;
        tween.JumpIfInstant();
        return tween;
    }

    /// <summary>The blend stays even, whatever the curve.</summary>
    public static TweenMaterialColor Begin(
        Node go,
        float duration,
        Color from,
        Color to,
        Curve? curve,
        Action? onFinished
    )
    {
        var tween = Begin<TweenMaterialColor>(go, duration);
        tween.from = from;
        tween.to = to;
        tween.Finished = onFinished;
        tween.JumpIfInstant();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) => Color = Maths.Lerp(from, to, factor);
}
