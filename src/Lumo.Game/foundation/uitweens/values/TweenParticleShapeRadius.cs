/*
 * Each update sets the radius of the node's particle emitter to a blend of the two ends, and does
 * nothing while no emitter is found.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Widens or narrows the shape that its node's particles start in.</summary>
public sealed class TweenParticleShapeRadius : UiTween
{
    [Authored]
    public float from;

    [Authored]
    public float to;

    private ParticleEmitter? mParticles;

    /// <summary>
    /// Kept once found, so an emitter that replaces it later is not picked up.
    /// </summary>
    private ParticleEmitter? Emitter => mParticles ??= Get<ParticleEmitter>();

    public static TweenParticleShapeRadius Begin(Node go, float duration, float start, float target)
    {
        var tween = Begin<TweenParticleShapeRadius>(go, duration);
        tween.from = start;
        tween.to = target;
        tween.JumpIfInstant();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) => Emitter?.Radius = Maths.Lerp(from, to, factor);
}
