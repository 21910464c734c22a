/*
 * In the interface phase, each touch goes to its finger's interface press and then to the
 * colliders, whether or not an element caught it. UiEvents components enter Switches while
 * enabled. With none there, no press begins and interface presses under way end without a click.
 */
namespace Lumo.Engine.Ui;

/// <summary>Hands each frame's fingers to the interface elements and colliders under them.</summary>
internal sealed class Pointers : EngineSystem
{
    private readonly List<UiPress> m_Presses = [];
    private readonly ColliderPress m_ColliderPress = new();

    public static Pointers Current => Runtime.Current.System<Pointers>();

    public List<UiEvents> Switches { get; } = [];

    public UiButton? HeldButton => m_Presses.Select(press => press.Button).FirstOrDefault(button => button.Exists());

    public override void Run(Phase phase)
    {
        if (phase != Phase.Interface)
            return;

        foreach (var touch in Input.Touches)
        {
            Route(touch);
            m_ColliderPress.Route(touch, mayBegin: Switches.Count > 0);
        }

        if (Input.WheelPinch != 0 && Switches.Count > 0)
            UiEvents.ElementAt(Input.PointerPosition)?.GetInParents<UiScrollView>()?.Wheel(Input.WheelPinch);
    }

    private void Route(Touch touch)
    {
        // Read anew for each touch, since a handler run for an earlier one may have disabled the
        // last switch.
        var isOn = Switches.Count > 0;
        if (m_Presses.Find(press => press.Finger == touch.Finger) is not { } held)
        {
            if (isOn && touch.Phase == TouchPhase.Began)
                Begin(touch);
        }
        else if (isOn && !touch.IsLifted)
        {
            held.Move(touch);
        }
        else
        {
            m_Presses.Remove(held);
            // Null rules out a click, but End still frees the scroll view and the button.
            held.End(isOn && touch.Phase == TouchPhase.Ended ? UiEvents.ElementAt(touch.Position) : null);
        }
    }

    private void Begin(Touch touch)
    {
        if (UiEvents.ElementAt(touch.Position) is not { } element || m_Presses.Exists(press => press.Holds(element)))
            return;

        m_Presses.Add(new UiPress(element, touch));
        // Already listed before Begin raises Down, so handlers can find the button through
        // HeldButton.
        m_Presses[^1].Begin();
    }
}
