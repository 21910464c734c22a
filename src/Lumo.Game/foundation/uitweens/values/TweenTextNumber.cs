/*
 * Each update passes the blended number to Number, which writes it, rounded and with the postfix,
 * to whichever kinds of label the node has.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Counts a label from one number to another.</summary>
public sealed class TweenTextNumber : UiTween
{
    [Authored]
    public float from;

    [Authored]
    public float to;

    [Authored]
    public string m_Postfix = "";

    private UiText? mText;
    private WorldText? mTextMesh;
    private float currentNumber;

    public float Number
    {
        // Returns the unrounded value last set, not what the label shows: after 12.6 with postfix
        // "%", the label reads "13%" and this gives 12.6.
        get => currentNumber;
        set
        {
            currentNumber = value;
            var text = $"{value:0}{m_Postfix}";
            (mText ??= Get<UiText>())?.Text = text;
            (mTextMesh ??= Get<WorldText>())?.Text = text;
        }
    }

    /// <summary>
    /// The target comes before the start.
    /// </summary>
    public static TweenTextNumber Begin(Node go, float duration, float to, float from)
    {
        var tween = Begin<TweenTextNumber>(go, duration);
        tween.from = from;
        tween.to = to;
        tween.JumpIfInstant();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) => Number = Maths.Lerp(from, to, factor);
}
