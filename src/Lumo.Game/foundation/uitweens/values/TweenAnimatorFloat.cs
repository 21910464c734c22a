/*
 * Begin puts a tween on the animator's node with the parameter's present value as its start, and
 * each update writes the blended value back to that parameter.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Moves one float parameter of an animator.</summary>
public sealed class TweenAnimatorFloat : UiTween
{
    [Authored]
    public Animator m_Animator = null!;

    [Authored]
    public string m_FieldName = "";

    [Authored]
    public float from;

    [Authored]
    public float to;

    public static TweenAnimatorFloat Begin(Animator animator, float delay, float duration, float end, string fieldName)
    {
        var tween = Begin<TweenAnimatorFloat>(animator.Node, duration);
        tween.m_Animator = animator;
        tween.m_FieldName = fieldName;
        tween.Delay = delay;
        // Read now and not after the delay, so a change made to the parameter meanwhile is
        // overwritten once updates come.
        tween.from = animator.GetFloat(fieldName);
        tween.to = end;
        tween.JumpIfInstant();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) =>
        m_Animator.SetFloat(m_FieldName, Maths.LerpUnclamped(from, to, factor));
}
