/*
 * Fades a node's text and image as one colour. Both Begin methods set the ends and the callback
 * before JumpIfInstant, and OnUpdate writes each blend to whichever of the two components exist.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Blends the colour of its node's interface text and image.</summary>
public sealed class TweenTextColor : UiTween
{
    [Authored]
    public Color from = Color.White;

    [Authored]
    public Color to = Color.White;

    private UiText? mText;
    private UiImage? mImage;

    private UiText? Text => mText ??= Get<UiText>();
    private UiImage? Image => mImage ??= Get<UiImage>();

    public Color Color
    {
        // The image wins when both exist, so a fade from the current colour starts the text at the
        // image's colour too.
        get => Image?.Color ?? Text?.Color ?? Color.Black;
        set
        {
            Text?.Color = value;
            Image?.Color = value;
        }
    }

    public static TweenTextColor Begin(Node go, float duration, Color color, Action? onFinished = null)
    {
        var tween = Begin<TweenTextColor>(go, duration);
        tween.from = tween.Color;
        tween.to = color;
        // Also clears an earlier callback when none is given.
        tween.Finished = onFinished;
        tween.JumpIfInstant();
        return tween;
    }

    public static TweenTextColor Begin(Node go, float duration, Color from, Color to, Action? onFinished)
    {
        var tween = Begin<TweenTextColor>(go, duration);
        tween.from = from;
        tween.to = to;
        tween.Finished = onFinished;
        tween.JumpIfInstant();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) => Color = Maths.Lerp(from, to, factor);
}
