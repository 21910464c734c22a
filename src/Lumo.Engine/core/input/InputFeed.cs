using System.Runtime.InteropServices;

namespace Lumo.Engine;

/// <summary>
/// Where a host reports raw events between frames, to become the next frame's <see cref="Input"/>.
/// A source is the host's own number for a finger or the mouse.
/// </summary>
public sealed class InputFeed
{
    private const float AxisPerPixel = 0.1f;
    private const float PinchPixelsPerNotch = 40;

    private readonly List<Contact> m_Contacts = [];
    private readonly List<Touch> m_Touches = [];
    private readonly List<Key> m_Pressed = [];
    private readonly List<Key> m_ComingKeys = [];
    private Vector2 m_ComingPointer;
    private float m_ComingNotches;

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(m_Touches);
    internal Vector2 PointerPosition { get; private set; }
    internal float MouseX { get; private set; }
    internal float WheelPinch { get; private set; }

    /// <summary>Puts a finger down; one that is down already stays as it is.</summary>
    public void Down(long source, Vector2 position)
    {
        if (Held(source) != null)
            return;
        m_Contacts.Add(new Contact(source, position));
        m_ComingPointer = position;
    }

    public void Move(long source, Vector2 position)
    {
        Held(source)?.Latest = position;
        m_ComingPointer = position;
    }

    public void Up(long source) => Held(source)?.Ending = TouchPhase.Ended;

    public void Cancel(long source) => Held(source)?.Ending = TouchPhase.Cancelled;

    public void CancelAll()
    {
        foreach (var contact in m_Contacts)
            contact.Ending ??= TouchPhase.Cancelled;
    }

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Wheel(float notches) => m_ComingNotches += notches;

    public void Press(Key key) => m_ComingKeys.Add(key);

    internal bool WasPressed(Key key) => m_Pressed.Contains(key);

    internal ReadOnlySpan<Key> Pressed => CollectionsMarshal.AsSpan(m_Pressed);

    /// <summary>Gives each finger one phase, so a tap quicker than a frame begins now and ends in the next.</summary>
    internal void BeginFrame()
    {
        m_Contacts.RemoveAll(static contact => contact.IsOver);
        m_Touches.Clear();
        float movedRight = 0;
        int held = 0;
        foreach (var contact in m_Contacts)
        {
            if (Advance(contact) is not { } touch)
                continue;
            m_Touches.Add(touch);
            movedRight += touch.Delta.X;
            held++;
        }
        MouseX = held == 0 ? 0 : movedRight / held * AxisPerPixel;
        PointerPosition = held == 0 ? m_ComingPointer : m_Touches[0].Position;

        WheelPinch = m_ComingNotches * PinchPixelsPerNotch;
        m_ComingNotches = 0;
        m_Pressed.Clear();
        m_Pressed.AddRange(m_ComingKeys);
        m_ComingKeys.Clear();
    }

    private Touch? Advance(Contact contact)
    {
        if (contact.Finger is not { } finger)
            return Begin(contact);
        var delta = contact.Latest - contact.Reported;
        contact.Reported = contact.Latest;
        contact.IsOver = contact.Ending != null;
        var phase = contact.Ending ?? (delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
        return new Touch(finger, phase, contact.Reported, delta);
    }

    private Touch? Begin(Contact contact)
    {
        int taken = 0;
        foreach (var other in m_Contacts)
        {
            if (other.Finger is not { } id)
                continue;
            // The second click of a double click waits for the first to end, so the mouse keeps its id.
            if (other.Source == contact.Source)
                return null;
            taken |= 1 << id;
        }
        int finger = BitOperations.TrailingZeroCount(~taken);
        if (finger >= Input.MaxFingers)
        {
            contact.IsOver = true;
            return null;
        }
        contact.Finger = finger;
        return new Touch(finger, TouchPhase.Began, contact.Reported, Vector2.Zero);
    }

    private Contact? Held(long source)
    {
        foreach (var contact in m_Contacts)
            if (contact.Source == source && contact.Ending == null && !contact.IsOver)
                return contact;
        return null;
    }

    private sealed class Contact(long source, Vector2 position)
    {
        public readonly long Source = source;
        public int? Finger;
        public Vector2 Reported = position;
        public Vector2 Latest = position;
        public TouchPhase? Ending;
        public bool IsOver;
    }
}
