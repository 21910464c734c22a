/*
 * Sets a node's local rotation on each update by interpolating between two Euler angle triples as
 * rotations. Begin only stores the ends; OnUpdate does the turning.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Turns a node the short way from one local rotation to another.</summary>
public sealed class TweenLocalRotation : TweenPositionBase
{
    [Authored]
    public Node? m_Transform;

    [Authored]
    public Vector3 m_From;

    [Authored]
    public Vector3 m_To;

    public static TweenLocalRotation Begin(Node go, float duration, Vector3 rot, Action? onFinished) =>
        Begin(go, duration, go.EulerAngles, rot, onFinished);

    public static TweenLocalRotation Begin(Node go, float duration, Vector3 start, Vector3 end, Action? onFinished)
    {
        var tween = Begin<TweenLocalRotation>(go, duration);
        tween.m_Transform = go;
        tween.m_From = start;
        tween.m_To = end;
        tween.Finished = onFinished;
        return tween;
    }

    /// <summary>
    /// Y from 350 to 10 passes through 0, a turn of 20. From 0 to 360 both ends are the same
    /// rotation, so the node stays still.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) =>
        (m_Transform ?? Node).LocalRotation = Rotations.Slerp(
            Rotations.FromEuler(m_From),
            Rotations.FromEuler(m_To),
            factor
        );
}
