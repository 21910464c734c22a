/*
 * Holds and resumes the turning clip through its playback speed, 0 on press and 1 on release,
 * rather than stopping it, so the turn carries on from where it was held.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The spit's crank: held, the chicken stops turning; let go, it turns on.</summary>
public class ChickenAnimationHandle : InteractableObject
{
    public const string RotateClip = "ChickenRotate";

    [Authored]
    private ClipPlayer m_Animation = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SetSpeed(0);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        SetSpeed(1);
    }

    private void SetSpeed(float speed)
    {
        // Without a state for this clip the speed change is skipped, and a press does only its
        // base work.
        if (m_Animation[RotateClip] is { } turning)
            turning.Speed = speed;
    }
}
