/*
 * Fades a sprite from the colour it has when Begin is called to the given one. The renderer is
 * found on first use and kept; without one, Color reads black and writes nothing, so the blend has
 * no effect.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Blends the tint of its node's sprite.</summary>
public sealed class TweenSpriteColor : UiTween
{
    [Authored]
    public Color from = Color.White;

    [Authored]
    public Color to = Color.White;

    private SpriteRenderer? mImage;

    private SpriteRenderer? Image => mImage ??= Get<SpriteRenderer>();

    public Color Color
    {
        get => Image?.Color ?? Color.Black;
        set => Image?.Color = value;
    }

    public static TweenSpriteColor Begin(Node go, float duration, Color color)
    {
        var tween = Begin<TweenSpriteColor>(go, duration);
        tween.from = tween.Color;
        tween.to = color;
        tween.JumpIfInstant();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) => Color = Maths.Lerp(from, to, factor);
}
