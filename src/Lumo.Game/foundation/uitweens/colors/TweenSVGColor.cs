/*
 * Fades a shape's colour between two ends. Begin reads the current colour as the start, black if
 * the node has no shape renderer, and OnUpdate writes each blend back through Color, which does
 * nothing without one.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Blends the tint of its node's vector shape.</summary>
public sealed class TweenSVGColor : UiTween
{
    [Authored]
    public Color from = Color.White;

    [Authored]
    public Color to = Color.White;

    private ShapeRenderer? mImage;

    private ShapeRenderer? Image => mImage ??= Get<ShapeRenderer>();

    public Color Color
    {
        get => Image?.Color ?? Color.Black;
        set => Image?.Color = value;
    }

    public static TweenSVGColor Begin(Node go, float duration, Color color, float? delay = null)
    {
        var tween = Begin<TweenSVGColor>(go, duration);
        tween.from = tween.Color;
        tween.to = color;
        // Null keeps the tween's present delay, while 0 replaces it.
        tween.Delay = delay ?? tween.Delay;
        tween.JumpIfInstant();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) => Color = Maths.Lerp(from, to, factor);
}
