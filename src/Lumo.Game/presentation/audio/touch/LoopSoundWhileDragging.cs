/*
 * Resumes the inherited loop while its object moves and pauses it while the object rests.
 * ActionStay measures the step since its last call, without depth, and hands it to Drag, which
 * sets pause and volume.
 */
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Plays a loop while the object is moved about, the louder the faster: a brush, a sponge, a comb.</summary>
public class LoopSoundWhileDragging : AudioLoopOnDown
{
    /// <summary>
    /// Compared with the distance of one step, not with a speed.
    /// </summary>
    private const float StillWithin = 0.05f;

    [Authored]
    private float m_DistanceDiv = 10;

    [Authored]
    private float m_VolumeMul = 2.5f;
    protected Vector3 m_LastPosition;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Audio?.Pause(false);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Audio?.Pause(true);
    }

    public override void ActionStay(Vector3 position)
    {
        Drag((Node.Position - m_LastPosition).WithZ(0));
        m_LastPosition = Node.Position;
    }

    public virtual void Drag(Vector3 distance)
    {
        bool moving = distance.Length() > StillWithin && m_SoundEnabled;
        m_Audio?.Pause(!moving);
        if (!moving)
            return;
        float speed = distance.XY().Length() / Time.Delta;
        // With the default values a speed of 5 gives a volume of 1.25, and speeds of 10 or more
        // give 2.5.
        m_Audio?.SetParameter(new Volume(m_VolumeMul * MathF.Min(speed / m_DistanceDiv, 1)));
    }
}
