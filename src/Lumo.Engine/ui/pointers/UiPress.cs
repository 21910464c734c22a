namespace Lumo.Engine.Ui;

/// <summary>One finger that came down on the interface, until it lifts. It presses a button or, once it moves, scrolls.</summary>
internal sealed class UiPress
{
    /// <summary>In canvas units, and generous, since small hands do not hold still.</summary>
    private const float ScrollThreshold = 14;

    private readonly Vector2 m_Start;
    private readonly UiScrollView? m_Scroll;
    private Node? m_Target;
    private UiTrigger? m_Trigger;
    private bool m_Scrolling;

    public UiPress(Node element, Touch touch)
    {
        Finger = touch.Finger;
        m_Start = touch.Position;
        m_Target = TargetOf(element);
        m_Trigger = m_Target?.Get<UiTrigger>();
        Button = m_Target?.Get<UiButton>() is { Answers: true } button ? button : null;
        m_Scroll = element.GetInParents<UiScrollView>() is { Enabled: true, IsHeld: false } scroll ? scroll : null;
    }

    public int Finger { get; }

    public UiButton? Button { get; private set; }

    /// <summary>A second finger on what is held already would click it twice.</summary>
    public bool Holds(Node element) => m_Target != null && m_Target == TargetOf(element);

    public void Begin()
    {
        Button?.IsPressed = true;
        m_Scroll?.IsHeld = true;
        Raise(m_Trigger, PointerAction.Down);
    }

    public void Move(Touch touch)
    {
        if (!m_Scroll.Exists() || m_Scroll.GetInParents<UiCanvas>() is not { } canvas)
            return;

        float RiseFrom(Vector2 point) =>
            canvas.ToLocal(m_Scroll.Node, touch.Position).Y - canvas.ToLocal(m_Scroll.Node, point).Y;

        if (m_Scrolling)
        {
            m_Scroll.Drag(RiseFrom(touch.Position - touch.Delta));
        }
        else if (MathF.Abs(RiseFrom(m_Start)) > ScrollThreshold && m_Scroll.MaxOffset > 0)
        {
            m_Scrolling = true;
            LetGoOfTarget();
        }
    }

    /// <param name="element">What the finger was lifted from; null when the press was cut short.</param>
    public void End(Node? element)
    {
        m_Scroll?.IsHeld = false;
        var clicked = element != null && Holds(element);
        var (button, trigger) = (Button, m_Trigger);
        LetGoOfTarget();
        if (!clicked)
            return;

        if (button is { Answers: true })
            button.Clicked.Invoke();
        Raise(trigger, PointerAction.Click);
    }

    private static Node? TargetOf(Node? element)
    {
        while (element != null && element.Get<UiButton>() == null && element.Get<UiTrigger>() == null)
            element = element.Parent;
        return element;
    }

    private static void Raise(UiTrigger? trigger, PointerAction action)
    {
        if (trigger.Exists() && trigger.Enabled)
            trigger.Raise(action);
    }

    private void LetGoOfTarget()
    {
        var trigger = m_Trigger;
        Button?.IsPressed = false;
        (m_Target, m_Trigger, Button) = (null, null, null);
        Raise(trigger, PointerAction.Up);
    }
}
