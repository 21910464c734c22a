/*
 * Stores the position of each dragging finger and averages them, leaving it to subclasses to add
 * and remove fingers.
 */
namespace Lumo.Objects;

/// <summary>The fingers that drag the view, and where they are in the world.</summary>
public class CameraDragInputsBase
{
    protected readonly Dictionary<int, Vector3> m_CameraDragPositions = [];

    public virtual void ButtonHold(int finger, Vector3 position)
    {
        // Fingers that never joined the drag, such as one holding a thing, must not enter it by
        // moving.
        if (m_CameraDragPositions.ContainsKey(finger))
            m_CameraDragPositions[finger] = position;
    }

    public virtual void ButtonDown(int finger, Vector3 position) { }

    public virtual void ButtonUp(int finger) { }

    public virtual void AllUp() { }

    public virtual void Process() { }

    public Vector3 GetAveragePosition()
    {
        var sum = Vector3.Zero;
        foreach (var position in m_CameraDragPositions.Values)
            sum += position;
        // The divisor is at least 1, so no fingers gives zero.
        return sum / Math.Max(m_CameraDragPositions.Count, 1);
    }
}
