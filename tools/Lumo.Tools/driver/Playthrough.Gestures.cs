using Lumo.Engine;

namespace Lumo.Tools;

// Finger numbers here only tell the player's fingers apart; the game sees each as the lowest free id.
public sealed partial class Playthrough
{
    public const float DragSeconds = 0.5f;
    public const float HoldSeconds = 1;

    private const int TapFrames = 3;
    private const float CatchUpSeconds = 0.3f;

    private readonly Dictionary<int, Vector2> m_Fingers = [];

    public void Tap(Spot spot, int finger = 0)
    {
        Press(spot, finger);
        Step(TapFrames);
        Release(finger);
    }

    public void Hold(Spot spot, float seconds = HoldSeconds, int finger = 0)
    {
        Press(spot, finger);
        Wait(seconds);
        Release(finger);
    }

    /// <summary>Presses, moves, rests so that what is carried catches up, and lets go.</summary>
    public void Drag(Spot from, Spot to, float seconds = DragSeconds, int finger = 0)
    {
        Press(from, finger);
        Move(to, seconds, finger);
        Wait(CatchUpSeconds);
        Release(finger);
    }

    /// <summary>A drag that lets go while still moving.</summary>
    public void Fling(Spot from, Spot to, float seconds = DragSeconds, int finger = 0)
    {
        Press(from, finger);
        Move(to, seconds, finger);
        Release(finger);
    }

    public void Press(Spot spot, int finger = 0)
    {
        if (!m_Fingers.TryAdd(finger, PixelOf(spot)))
            throw new PlaythroughException($"Finger {finger} is already down.");
        m_Host.Input.Down(finger, m_Fingers[finger]);
        Step();
    }

    /// <summary>Slides a finger evenly to where the spot is now.</summary>
    public void Move(Spot to, float seconds = DragSeconds, int finger = 0) => Move([(finger, to)], seconds);

    /// <summary>Slides several fingers at once.</summary>
    public void Move(IEnumerable<(int Finger, Spot To)> moves, float seconds = DragSeconds)
    {
        var paths = moves.Select(move => (move.Finger, From: Held(move.Finger), To: PixelOf(move.To))).ToList();
        float elapsed = 0;
        do
        {
            elapsed += FrameSeconds;
            foreach (var (finger, from, to) in paths)
            {
                m_Fingers[finger] = elapsed >= seconds ? to : Vector2.Lerp(from, to, elapsed / seconds);
                m_Host.Input.Move(finger, m_Fingers[finger]);
            }
            Step();
        } while (elapsed < seconds);
    }

    public void Release(int finger = 0) => Lift(finger, m_Host.Input.Up);

    /// <summary>The system takes the finger away.</summary>
    public void Cancel(int finger = 0) => Lift(finger, m_Host.Input.Cancel);

    /// <summary>Turns the wheel; positive zooms in.</summary>
    public void Wheel(float notches)
    {
        m_Host.Input.Wheel(notches);
        Step();
    }

    public void PressKey(Key key) => PressKeys(key);

    /// <summary>Presses the keys in their order within one frame, as a quick typist's may come.</summary>
    public void PressKeys(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            m_Host.Input.Press(key);
        Step();
    }

    /// <summary>The pixel a finger would touch. No finger reaches what is off the screen.</summary>
    public Vector2 PixelOf(Spot spot)
    {
        var pixel = spot.Locate(this);
        if (pixel != Vector2.Clamp(pixel, Vector2.Zero, Screen.Size))
            throw new PlaythroughException($"No finger can reach pixel {pixel}: the screen is {Screen.Size}.");
        return pixel;
    }

    private void Lift(int finger, Action<long> report)
    {
        Held(finger);
        m_Fingers.Remove(finger);
        report(finger);
        Step();
    }

    private Vector2 Held(int finger) =>
        m_Fingers.TryGetValue(finger, out var at)
            ? at
            : throw new PlaythroughException($"Finger {finger} is not down.");
}
