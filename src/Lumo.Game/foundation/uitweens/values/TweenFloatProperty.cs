/*
 * Each update writes a blended value to the named property of the renderer's material, which is
 * looked up on first use and then kept. Without a renderer the update does nothing.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Moves one float of its renderer's own material.</summary>
public sealed class TweenFloatProperty : UiTween
{
    [Authored]
    public float from;

    [Authored]
    public float to;

    [Authored]
    public string m_PropertyName = "";

    private Material? mMat;

    private Material? Material => mMat ??= Get<Renderer>()?.Material;

    public static TweenFloatProperty Begin(
        Node go,
        string propertyName,
        float duration,
        float from,
        float to,
        float? delay = null
    )
    {
        // Name and ends are set before the jump, which would otherwise work with an empty name and
        // zeros.
        var tween = Begin<TweenFloatProperty>(go, duration);
        tween.m_PropertyName = propertyName;
        tween.from = from;
        tween.to = to;
        // Null keeps the delay the tween already has.
        tween.Delay = delay ?? tween.Delay;
        tween.JumpIfInstant();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) =>
        Material?.SetFloat(m_PropertyName, Maths.Lerp(from, to, factor));
}
