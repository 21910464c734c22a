using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>
/// The wait of a thing that answers a tap and is still dragged when held: the press becomes a drag once the finger has
/// moved far enough or stayed down long enough.
/// </summary>
public struct PressOrDrag
{
    public const float LongestTap = 0.21f;
    public const float TapReach = 0.35f;

    private float m_PressedTime;

    /// <summary>The finger of the press.</summary>
    public int Finger { get; private set; }

    /// <summary>Whether the press has become a drag.</summary>
    public bool Dragging { get; private set; }

    /// <summary>Starts the wait of a press by this finger.</summary>
    public void Press(int finger)
    {
        Finger = finger;
        Dragging = false;
        m_PressedTime = LongestTap;
    }

    /// <summary>One frame of the wait: true only on the frame the press becomes a drag.</summary>
    public bool TurnsToDrag(Vector2 finger, Vector2 pressedAt, float frameTime)
    {
        if (Dragging || !Step(finger, pressedAt, frameTime))
            return false;
        Dragging = true;
        return true;
    }

    /// <summary>One frame of the wait: whether the press has now become a drag.</summary>
    public bool Step(Vector2 finger, Vector2 pressedAt, float frameTime)
    {
        if (Vector2.Distance(finger, pressedAt) > TapReach)
            return true;
        if (m_PressedTime > 0)
            m_PressedTime -= frameTime;
        return m_PressedTime <= 0;
    }
}
