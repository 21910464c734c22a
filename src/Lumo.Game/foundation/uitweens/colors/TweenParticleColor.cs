/*
 * Overwrites the start colour of live particles with one blended colour per update. Begin takes
 * the emitter's maximum colour as the start, or white without an emitter.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Recolours the particles that are in the air. New ones are born in the emitter's own colour.</summary>
public sealed class TweenParticleColor : UiTween
{
    [Authored]
    public Color from = Color.White;

    [Authored]
    public Color to = Color.White;

    private ParticleEmitter? mParticles;

    private ParticleEmitter? Emitter => mParticles ??= Get<ParticleEmitter>();

    public static TweenParticleColor Begin(Node go, float duration, Color color)
    {
        var tween = Begin<TweenParticleColor>(go, duration);
        tween.from = tween.Emitter?.Color.Max ?? Color.White;
        tween.to = color;
        tween.JumpIfInstant();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (!Emitter.Exists())
            return;

        var blend = Maths.Lerp(from, to, factor);
        var color = Color.FromBytes(Byte(blend.R), Byte(blend.G), Byte(blend.B), Byte(blend.A));
        // By ref, so the write reaches the element itself and not a local copy.
        foreach (ref var particle in Emitter.Particles)
            particle.StartColor = color;
    }

    /// <summary>
    /// Clamps before scaling, so a channel of 1.2 gives 255 instead of 306, and 0.2 gives 51.
    /// </summary>
    private static int Byte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
