/*
 * Turns the pot's eyes towards dragged objects on each step, but only while the animator is in its
 * idle state. With one object both eyes follow it; with more, only the first and last entries
 * count.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The soup pot's eyes, which follow what is being carried about while the pot rests.</summary>
public class BigPotTracking : InteractableObject
{
    private const string Idle = "Idle";

    [Authored]
    private Animator m_Animator = null!;

    [Authored]
    private Node m_LeftEye = null!;

    [Authored]
    private Node m_RightEye = null!;

    public override void OnStep()
    {
        if (!m_Animator.IsInState(Idle) || RegisterManager.Find<DragObjectsRegistrator>() is not { } drags)
            return;
        var dragged = drags.GetObjects();
        if (dragged.Count == 0)
            return;
        var a = dragged.Values.Last().GetTransform().Position;
        if (dragged.Count == 1)
        {
            Look(m_LeftEye, a, 180);
            Look(m_RightEye, a, 0);
            return;
        }
        var b = dragged.Values.First().GetTransform().Position;
        // The object further left goes to the left eye, so the two gazes do not cross over.
        var (left, right) = a.X < b.X ? (a, b) : (b, a);
        Look(m_LeftEye, left, 180);
        Look(m_RightEye, right, 0);
    }

    private static void Look(Node eye, Vector3 target, float turn)
    {
        var from = eye.Position;
        var angle = MathF.Atan2(target.Y - from.Y, target.X - from.X) * 180 / MathF.PI;
        // Atan2 gives -180 to 180, so -135 becomes 225; the left eye then adds its half turn,
        // making 405.
        if (angle < 0)
            angle += 360;
        eye.LocalEulerAngles = eye.LocalEulerAngles with { Z = angle + turn };
    }
}
