/*
 * Each update blends between the two volumes and writes the result through Volume to a sound
 * source that is looked up on first use.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Fades its node's sound source.</summary>
public sealed class TweenAudioVolume : UiTween
{
    [Authored]
    public float from;

    [Authored]
    public float to;

    private SoundSource? mAudio;

    /// <summary>
    /// Only a found source is remembered; while there is none, each access looks again.
    /// </summary>
    private SoundSource? Source => mAudio ??= Get<SoundSource>();

    /// <summary>
    /// Without a source it reads as 0, and setting it does nothing.
    /// </summary>
    public float Volume
    {
        get => Source?.Volume ?? 0;
        set => Source?.Volume = value;
    }

    public static TweenAudioVolume Begin(Node go, float duration, float start, float target, Action? onFinished)
    {
        var tween = Begin<TweenAudioVolume>(go, duration);
        tween.from = start;
        tween.to = target;
        tween.Finished = onFinished;
        tween.JumpIfInstant();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) => Volume = Maths.Lerp(from, to, factor);
}
