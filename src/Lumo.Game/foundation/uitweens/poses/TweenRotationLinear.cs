/*
 * Blends three Euler angles separately, so from 0 to 720 on one axis is two full turns, where a
 * quaternion blend would see no turn at all. The public Begin overloads only settle the style and
 * curve; the private one takes the start from the node's present angles.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Turns its node angle by angle, so that it can go round several times.</summary>
public sealed class TweenRotationLinear : UiTween
{
    [Authored]
    public Vector3 from;

    [Authored]
    public Vector3 to;

    /// <summary>
    /// A quaternion keeps no count of turns, so use a Vector3 overload to ask for several rounds.
    /// </summary>
    public static TweenRotationLinear Begin(Node go, float duration, Quaternion rotation) =>
        Begin(go, duration, Rotations.ToEuler(rotation));

    public static TweenRotationLinear Begin(Node go, float duration, Vector3 rot, Curve curve) =>
        Begin(go, duration, rot, TweenStyle.Once, curve);

    public static TweenRotationLinear Begin(Node go, float duration, Vector3 rot, bool loop = false) =>
        Begin(go, duration, rot, loop ? TweenStyle.Loop : TweenStyle.Once, null);

    protected override void OnUpdate(float factor, bool isFinished) =>
        Node.LocalEulerAngles = Maths.Lerp(from, to, factor);

    private static TweenRotationLinear Begin(Node go, float duration, Vector3 rot, TweenStyle style, Curve? curve)
    {
        var tween = Begin<TweenRotationLinear>(go, duration);
        tween.from = go.LocalEulerAngles;
        tween.to = rot;
        tween.Style = style;
        tween.Curve = curve;
        // Stays last, so that a jump finds both ends, style and curve set.
        tween.JumpIfInstant();
        return tween;
    }
}
