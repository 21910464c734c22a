namespace Lumo.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The system took the finger away: a drag ends, but nothing was tapped.</summary>
    Cancelled,
}

public enum Key
{
    /// <summary>Escape on a keyboard.</summary>
    Back,

    /// <summary>The number keys 1 to 9, above the letters or on the number pad, in order.</summary>
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
}

/// <summary>One finger in one frame, in <see cref="Screen"/> pixels from the bottom left.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
