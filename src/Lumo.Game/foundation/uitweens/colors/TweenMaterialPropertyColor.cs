/*
 * Fades material colours by property name, with one pair of ends per name. Begin stores the
 * caller's arrays themselves, so later changes to their elements show in the next OnUpdate.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Blends several named colours of its renderer's own material at once.</summary>
public sealed class TweenMaterialPropertyColor : UiTween
{
    [Authored]
    public Color[] from = [];

    [Authored]
    public Color[] to = [];

    [Authored]
    public string[] m_PropertyName = [];

    private Material? mMat;

    private Material? Material => mMat ??= Get<Renderer>()?.Material;

    public static TweenMaterialPropertyColor Begin(
        Node go,
        string[] names,
        float duration,
        Color[] from,
        Color[] to,
        float? delay = null
    )
    {
        var tween = Begin<TweenMaterialPropertyColor>(go, duration);
        tween.m_PropertyName = names;
        tween.from = from;
        tween.to = to;
        tween.Delay = delay ?? tween.Delay;
        tween.JumpIfInstant();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        // The names set the count: from and to need at least as many entries, or the index throws,
        // and extra ones are ignored. Without a material the colours are not even read.
        for (var i = 0; i < m_PropertyName.Length; i++)
            Material?.SetColor(m_PropertyName[i], Maths.Lerp(from[i], to[i], factor));
    }
}
