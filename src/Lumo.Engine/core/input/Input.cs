namespace Lumo.Engine;

/// <summary>The fingers and keys of this frame. The mouse, while its button is down, is a finger.</summary>
public static class Input
{
    public const int MaxFingers = 10;

    private static InputFeed Feed => Runtime.Current.Host.Input;

    /// <summary>Every finger that is down or was just lifted, once each, in the order they came down.</summary>
    public static ReadOnlySpan<Touch> Touches => Feed.Touches;

    /// <summary>Where the first finger is, or else where a finger or the mouse was last.</summary>
    public static Vector2 PointerPosition => Feed.PointerPosition;

    /// <summary>The "Mouse X" axis: the fingers' mean movement to the right in this frame, 0.1 to a pixel.</summary>
    public static float MouseX => Feed.MouseX;

    /// <summary>The wheel as a pinch: by how many pixels its radius grew in this frame. Positive zooms in.</summary>
    public static float WheelPinch => Feed.WheelPinch;

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => Feed.WasPressed(key);

    /// <summary>Every key that went down in this frame, once for each press, in the order they were typed.</summary>
    public static ReadOnlySpan<Key> KeysPressed => Feed.Pressed;
}
