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
}

/// <summary>One finger in one frame, in <see cref="Screen"/> pixels from the bottom left.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
